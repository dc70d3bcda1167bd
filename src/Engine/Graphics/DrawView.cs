namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>What a renderer draws with: the list, the camera's mapping, and a tint handed down by whoever shows it.</summary>
/// <param name="WorldToPixels">From world x and y to pixels from the upper left.</param>
public readonly record struct DrawView(DrawList List, Matrix3x2 WorldToPixels, Color Tint)
{
    /// <summary>From the transform's local plane to pixels.</summary>
    public Matrix3x2 ToPixels(Transform transform)
    {
        ref readonly Matrix4x4 m = ref transform.LocalToWorld;
        return new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) * WorldToPixels;
    }

    public Vector2 ToPixels(Vector3 worldPoint) => Vector2.Transform(worldPoint.XY(), WorldToPixels);
}
