namespace CinderMarch.Engine.Physics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>A trigger area in the x-y plane. Nothing pushes or bounces: colliders only report contacts and stop rays.</summary>
public abstract class Collider : Component
{
    Vector2 offset;
    Vector2 size = Vector2.One;

    // The last rectangle worked out, good while the transform has not moved since.
    Rect worldRect;
    int rectMoves;
    bool hasRect;

    public Vector2 Offset
    {
        get => offset;
        set => (offset, hasRect) = (value, false);
    }

    public Vector2 Size
    {
        get => size;
        set => (size, hasRect) = (value, false);
    }

    /// <summary>The object layers whose colliders this one reports contacts with.</summary>
    public int ContactMask { get; set; } = Layers.Everything;

    /// <summary>The upright rectangle round the collider, in world units.</summary>
    public Rect WorldRect
    {
        get
        {
            // Reading the matrix first lets the transform count its next move.
            ref readonly Matrix4x4 m = ref Transform.LocalToWorld;
            if (hasRect && rectMoves == Transform.Moves)
                return worldRect;

            Vector2 extent = Vector2.Abs(new Vector2(m.M11, m.M12) * size.X) + Vector2.Abs(new Vector2(m.M21, m.M22) * size.Y);
            worldRect = Rect.FromCenter(Vector3.Transform(new Vector3(offset, 0), m).XY(), extent);
            (rectMoves, hasRect) = (Transform.Moves, true);
            return worldRect;
        }
    }

    /// <summary>Those that it touched at the last fixed step.</summary>
    internal HashSet<Collider> Touching { get; set; } = [];

    /// <summary>How far the corners of <see cref="WorldRect"/> are rounded.</summary>
    internal virtual float CornerRadius(Rect worldRect) => 0;

    private protected override void RunningChanged() => Physics.SetRunning(this, IsRunning);
}
