namespace CinderMarch.Engine.Graphics;

using System.Numerics;
using CinderMarch.Engine.Maths;

/// <summary>
/// Which texels of a picture are not wholly clear, so that a part drawn from it can leave its clear margins out: a renderer
/// that paints in software blends every pixel of a triangle, even those that change nothing.
/// </summary>
public sealed class Coverage
{
    /// <summary>Texels round a shown one that smooth filtering reads, with one more for rounding.</summary>
    const float Filtered = 1;

    readonly ulong[][] _rows;
    readonly Dictionary<RectInt, Octagon> _shapes = [];

    public Coverage(ReadOnlySpan<Color32> pixels, int width, int height)
    {
        (Width, Height, _rows) = (width, height, new ulong[height][]);
        for (int y = 0; y < height; y++)
        {
            var row = _rows[y] = new ulong[(width + 63) / 64];
            ReadOnlySpan<Color32> texels = pixels.Slice(y * width, width);
            for (int x = 0; x < width; x++)
            {
                if (texels[x].A != 0)
                    row[x >> 6] |= 1UL << (x & 63);
            }
        }
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// The eight-sided shape, in texels from the upper left, that holds every texel within <paramref name="area"/> which is not
    /// clear, with what filtering reads round it; empty when all of them are clear.
    /// </summary>
    public Octagon Within(RectInt area)
    {
        if (_shapes.TryGetValue(area, out Octagon known))
            return known;

        Octagon shape = Octagon.Empty;
        RectInt inside = area.Intersect(new RectInt(0, 0, Width, Height));
        for (int y = inside.Y; y < inside.YMax; y++)
        {
            if (Span(_rows[y], inside.X, inside.XMax) is not var (first, last))
                continue;

            // The texels' squares, and as far round them as filtering reads.
            shape = shape.Including(first - Filtered, y - Filtered, last + 1 + Filtered, y + 1 + Filtered);
        }

        _shapes[area] = shape;
        return shape;
    }

    /// <summary>The first and last texel from <paramref name="from"/> up to <paramref name="to"/> that are not clear.</summary>
    static (int First, int Last)? Span(ulong[] row, int from, int to)
    {
        int first = -1, last = -1;
        for (int word = from >> 6; word <= (to - 1) >> 6; word++)
        {
            ulong bits = row[word];
            int start = word << 6;
            if (start < from)
                bits &= ulong.MaxValue << (from - start);
            if (to - start < 64)
                bits &= (1UL << (to - start)) - 1;
            if (bits == 0)
                continue;
            if (first < 0)
                first = start + BitOperations.TrailingZeroCount(bits);
            last = start + 63 - BitOperations.LeadingZeroCount(bits);
        }

        return first < 0 ? null : (first, last);
    }
}

/// <summary>
/// The points whose x, y, x + y and x - y each lie between two bounds: a rectangle with its corners cut at 45 degrees.
/// </summary>
public readonly record struct Octagon(float MinX, float MaxX, float MinY, float MaxY, float MinSum, float MaxSum, float MinDiff, float MaxDiff)
{
    public static Octagon Empty => new(float.MaxValue, float.MinValue, float.MaxValue, float.MinValue,
        float.MaxValue, float.MinValue, float.MaxValue, float.MinValue);

    public bool IsEmpty => MinX > MaxX || MinY > MaxY;

    /// <summary>This and the rectangle from (<paramref name="left"/>, <paramref name="top"/>) to (<paramref name="right"/>, <paramref name="bottom"/>).</summary>
    public Octagon Including(float left, float top, float right, float bottom) => new(
        MathF.Min(MinX, left), MathF.Max(MaxX, right), MathF.Min(MinY, top), MathF.Max(MaxY, bottom),
        MathF.Min(MinSum, left + top), MathF.Max(MaxSum, right + bottom),
        MathF.Min(MinDiff, left - bottom), MathF.Max(MaxDiff, right - top));

    /// <summary>Every point within <paramref name="reach"/> of the shape, as far as eight sides can hold it.</summary>
    public Octagon Grown(float reach)
    {
        float slant = reach * MathF.Sqrt(2);
        return IsEmpty ? this : new(MinX - reach, MaxX + reach, MinY - reach, MaxY + reach,
            MinSum - slant, MaxSum + slant, MinDiff - slant, MaxDiff + slant);
    }
}
