namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;

/// <summary>Places and fits the main camera.</summary>
internal static class CameraUtil
{
    public const float DEFAULT_ASPECT = 16f / 9;
    public const float DEFAULT_ORTHOGRAPHICSIZE = 3.6f;

    public static Vector3 MainWorldPos
    {
        get => Camera.Main!.Transform.Position;
        set => Camera.Main!.Transform.Position = value;
    }

    public static float MainOrthographicSize
    {
        get => Camera.Main!.OrthographicSize;
        set => Camera.Main!.OrthographicSize = value;
    }

    /// <summary>A screen narrower than 16:9 keeps the full width and sees more height.</summary>
    public static void UpdateMainOrthographicSize(float newAspect) =>
        MainOrthographicSize = DEFAULT_ORTHOGRAPHICSIZE * MathF.Max(1, DEFAULT_ASPECT / newAspect);
}
