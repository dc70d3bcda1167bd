namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Scene;

/// <summary>The drawing area in true pixels. Screen points count from its lower left corner.</summary>
public static class Screen
{
    public static int Width { get; private set; } = 1280;
    public static int Height { get; private set; } = 720;
    public static float Dpi { get; set; } = 96;
    public static float Aspect => (float)Width / Height;

    /// <summary>Set by the host between frames.</summary>
    public static void Resize(int width, int height) => (Width, Height) = (Math.Max(1, width), Math.Max(1, height));

    [ResetsStatics]
    static void ResetStatics() => Resize(1280, 720);
}
