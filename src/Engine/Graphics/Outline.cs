namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>
/// Grows a picture's shape into an outline, once, so that a figure's rim is one draw of its parts rather than a stamp of each
/// part in every direction. It is the same sum of stamps, taken texel by texel.
/// </summary>
static class Outline
{
    /// <summary>Ways in which the shape is stamped, so that the outline is as broad all round.</summary>
    const int Stamps = 8;

    /// <summary>Ways in which the shape is stamped, each one texel long.</summary>
    public static ReadOnlySpan<Vector2> Directions => _directions;

    static readonly Vector2[] _directions = MakeDirections();

    /// <summary>
    /// Replaces the premultiplied pixels by white covering every texel that the shape, stamped <paramref name="reach"/> texels
    /// off in each direction with <paramref name="opacity"/>, would cover, and as strongly.
    /// </summary>
    public static void Grow(Span<Color32> pixels, int width, int height, float reach, float opacity)
    {
        byte[] alpha = new byte[pixels.Length];
        for (int i = 0; i < pixels.Length; i++)
            alpha[i] = pixels[i].A;

        Span<Vector2> offsets = stackalloc Vector2[Stamps];
        for (int i = 0; i < Stamps; i++)
            offsets[i] = _directions[i] * reach;

        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                // What the stamps leave showing of whatever lies beneath them.
                float clear = 1;
                foreach (Vector2 offset in offsets)
                    clear *= 1 - opacity * Sample(alpha, width, height, x - offset.X, y - offset.Y);
                byte covered = (byte)MathF.Round((1 - clear) * byte.MaxValue);
                pixels[y * width + x] = new Color32(covered, covered, covered, covered);
            }
        }
    }

    /// <summary>The shape's cover at a point between texel centres, from 0 to 1; nothing beyond the edges.</summary>
    static float Sample(byte[] alpha, int width, int height, float x, float y)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float right = x - left, bottom = y - top;
        float upper = Lerp(At(alpha, width, height, left, top), At(alpha, width, height, left + 1, top), right);
        float lower = Lerp(At(alpha, width, height, left, top + 1), At(alpha, width, height, left + 1, top + 1), right);
        return Lerp(upper, lower, bottom) / byte.MaxValue;
    }

    static float At(byte[] alpha, int width, int height, int x, int y) =>
        (uint)x < (uint)width && (uint)y < (uint)height ? alpha[y * width + x] : 0;

    static float Lerp(float from, float to, float share) => from + (to - from) * share;

    static Vector2[] MakeDirections()
    {
        var directions = new Vector2[Stamps];
        for (int i = 0; i < Stamps; i++)
            directions[i] = new Vector2(MathF.Cos(i * MathF.Tau / Stamps), MathF.Sin(i * MathF.Tau / Stamps));
        return directions;
    }
}
