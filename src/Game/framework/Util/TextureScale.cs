namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>Rescales textures on all processors. The caller waits; one scaling runs at a time.</summary>
public static class TextureScale
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    static readonly Lock mutex = new();
    static Color32[] texColors = [], newColors = [];
    static int w, h, w2, h2, finishCount;
    static float ratioX, ratioY;
#pragma warning restore IDE1006

    public enum ScaleFilterMode { Point, Bilinear, Average }

    /// <summary>The target rows of one thread; <paramref name="end"/> is the row after the last.</summary>
    public readonly record struct ThreadData(int start, int end);

    /// <summary>A scaled copy; <paramref name="tex"/> is destroyed.</summary>
    public static Texture? Run(Texture? tex, float scale, ScaleFilterMode filterMode)
    {
        if (!tex.IsAlive())
            return null;

        var copy = new Texture(tex.Name, tex.Width, tex.Height);
        copy.Filter = filterMode == ScaleFilterMode.Point ? TextureFilter.Point : TextureFilter.Bilinear;
        copy.SetPixels(tex.GetPixels());
        tex.Destroy();
        ThreadedScale(copy, MathUtil.RoundToInt(copy.Width * scale), MathUtil.RoundToInt(copy.Height * scale), filterMode);
        return copy;
    }

    public static void Run(Texture tex, int newWidth, int newHeight, ScaleFilterMode filterMode) =>
        ThreadedScale(tex, newWidth, newHeight, filterMode);

    /// <summary>Scales in place.</summary>
    public static void ThreadedScale(Texture tex, int newWidth, int newHeight, ScaleFilterMode filterMode)
    {
        (texColors, newColors) = (tex.GetPixels(), new Color32[newWidth * newHeight]);
        (w, h, w2, h2, finishCount) = (tex.Width, tex.Height, newWidth, newHeight, 0);
        int edge = filterMode == ScaleFilterMode.Bilinear ? 1 : 0;
        (ratioX, ratioY) = ((w - edge) / (float)w2, (h - edge) / (float)h2);

        int slices = Math.Clamp(h2, 1, Environment.ProcessorCount), rows = h2 / slices;
        for (int i = 0; i < slices - 1; i++)
        {
            var slice = new ThreadData(i * rows, (i + 1) * rows);
            new Thread(() => Scale(slice, filterMode)).Start();
        }

        Scale(new ThreadData((slices - 1) * rows, h2), filterMode);
        while (Volatile.Read(ref finishCount) < slices)
            Thread.Sleep(1);

        tex.Resize(w2, h2);
        tex.SetPixels(newColors);
        texColors = newColors = [];
    }

    public static Color ColorLerpUnclamped(Color c1, Color c2, float value) => Color.LerpUnclamped(c1, c2, value);

    static void Scale(ThreadData slice, ScaleFilterMode mode)
    {
        for (int y = slice.start; y < slice.end; y++)
        {
            for (int x = 0; x < w2; x++)
            {
                float sourceX = ratioX * x, sourceY = ratioY * y;
                newColors[y * w2 + x] = new Color32(mode switch
                {
                    ScaleFilterMode.Point => At((int)sourceX, (int)sourceY),
                    ScaleFilterMode.Bilinear => Bilinear(sourceX, sourceY),
                    _ => Average(sourceX, sourceY),
                });
            }
        }

        lock (mutex)
            finishCount++;
    }

    static Color At(int x, int y) => texColors[Math.Min(y, h - 1) * w + Math.Min(x, w - 1)].ToColor();

    static Color Bilinear(float x, float y)
    {
        int x0 = (int)x, y0 = (int)y;
        return ColorLerpUnclamped(
            ColorLerpUnclamped(At(x0, y0), At(x0 + 1, y0), x - x0), ColorLerpUnclamped(At(x0, y0 + 1), At(x0 + 1, y0 + 1), x - x0), y - y0);
    }

    static Color Average(float centerX, float centerY)
    {
        int left = Math.Max(MathUtil.FloorToInt(centerX - ratioX / 2), 0), right = Math.Min(MathUtil.CeilToInt(centerX + ratioX / 2), w);
        int top = Math.Max(MathUtil.FloorToInt(centerY - ratioY / 2), 0), bottom = Math.Min(MathUtil.CeilToInt(centerY + ratioY / 2), h);
        Color mean = default;
        int count = 0;
        for (int y = top; y < bottom; y++)
        {
            for (int x = left; x < right; x++)
                mean = ColorLerpUnclamped(mean, At(x, y), 1f / ++count);
        }

        return mean;
    }
}
