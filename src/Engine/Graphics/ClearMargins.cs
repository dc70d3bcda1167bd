namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>
/// Cuts a textured rectangle down to the part of it that its picture does not leave clear (see <see cref="Coverage"/>). What is
/// cut away would have blended nothing, so the pixels drawn are the same.
/// </summary>
static class ClearMargins
{
    /// <summary>The rectangle's four sides and the octagon's eight.</summary>
    public const int MostCorners = 12;

    /// <summary>Texture coordinates within this share of a texel are taken as the same.</summary>
    const float Snap = 1e-3f;

    /// <summary>Pixels by which the fourth corner of a rectangle may stray from where the other three put it.</summary>
    const float Skew = 0.01f;

    static readonly int[] _fan = MakeFan();

    /// <summary>The corners of a convex polygon of <paramref name="corners"/> points as triangles.</summary>
    public static ReadOnlySpan<int> Fan(int corners) => _fan.AsSpan(0, 3 * (corners - 2));

    /// <summary>
    /// Writes into <paramref name="into"/> the polygon of <paramref name="quad"/>, a rectangle of the picture mapped flat onto
    /// the screen, that holds all that its picture shows, when that picture's shape is <paramref name="coverage"/> grown by
    /// <paramref name="grow"/> texels, as an outline is; <paramref name="kept"/> keeps its shape for the next frame. Returns how
    /// many corners it has, 0 when nothing shows at all, or -1 when the quad is no such rectangle and has to be drawn as it is.
    /// </summary>
    public static int Trim(ReadOnlySpan<Vertex> quad, Coverage coverage, float grow, Shape kept, Span<Vertex> into)
    {
        if (quad.Length != 4)
            return -1;

        var size = new Vector2(coverage.Width, coverage.Height);
        Vector2 min = Vector2.Min(Vector2.Min(quad[0].Uv, quad[1].Uv), Vector2.Min(quad[2].Uv, quad[3].Uv)) * size;
        Vector2 max = Vector2.Max(Vector2.Max(quad[0].Uv, quad[1].Uv), Vector2.Max(quad[2].Uv, quad[3].Uv)) * size;
        foreach (ref readonly Vertex corner in quad)
        {
            Vector2 texel = corner.Uv * size;
            if (!(Near(texel.X, min.X) || Near(texel.X, max.X)) || !(Near(texel.Y, min.Y) || Near(texel.Y, max.Y)))
                return -1;
        }

        // The place of a point on the screen from its texture coordinates, by three corners; the fourth must agree.
        Vector2 origin = quad[0].Uv * size, alongU = quad[1].Uv * size - origin, alongV = quad[2].Uv * size - origin;
        float turn = Cross(alongU, alongV);
        if (MathF.Abs(turn) < Snap)
            return -1;
        var map = new Mapping(origin, alongU, alongV, turn, quad[0].Position, quad[1].Position - quad[0].Position,
            quad[2].Position - quad[0].Position);
        if (Vector2.Distance(map.ToScreen(quad[3].Uv * size), quad[3].Position) > Skew)
            return -1;

        if (!kept.Holds(coverage, min, max, grow))
            kept.Measure(coverage, min, max, grow);
        for (int i = 0; i < kept.Count; i++)
            into[i] = new Vertex(map.ToScreen(kept.Corners[i]), quad[0].Color, kept.Corners[i] / size);
        return kept.Count;
    }

    /// <summary>
    /// A part's polygon in texels, kept from frame to frame while its picture and rectangle stay the same, as they mostly do.
    /// </summary>
    public sealed class Shape
    {
        Coverage? _of;
        (Vector2 Min, Vector2 Max, float Grow) _for;

        public Vector2[] Corners { get; } = new Vector2[MostCorners];

        /// <summary>How many corners the polygon has, or 0 if the rectangle shows nothing.</summary>
        public int Count { get; private set; }

        public bool Holds(Coverage coverage, Vector2 min, Vector2 max, float grow) => _of == coverage && _for == (min, max, grow);

        public void Measure(Coverage coverage, Vector2 min, Vector2 max, float grow)
        {
            (_of, _for) = (coverage, (min, max, grow));

            // Filtering reads a texel beyond the rectangle's edge, and an outline grows from texels as far beyond it.
            int reach = (int)MathF.Ceiling(grow) + 1;
            var read = new RectInt((int)MathF.Floor(min.X) - reach, (int)MathF.Floor(min.Y) - reach, 0, 0);
            read = read with { Width = (int)MathF.Ceiling(max.X) + reach - read.X, Height = (int)MathF.Ceiling(max.Y) + reach - read.Y };
            Octagon shape = grow > 0 ? coverage.Within(read).Grown(grow + 1) : coverage.Within(read);
            if (shape.IsEmpty)
            {
                Count = 0;
                return;
            }

            Span<Vector2> polygon = Corners, spare = stackalloc Vector2[MostCorners];
            (polygon[0], polygon[1], polygon[2], polygon[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
            int count = 4;
            count = ConvexPolygon.Cut(polygon, spare, count, new(1, 0), -shape.MinX);
            count = ConvexPolygon.Cut(spare, polygon, count, new(-1, 0), shape.MaxX);
            count = ConvexPolygon.Cut(polygon, spare, count, new(0, 1), -shape.MinY);
            count = ConvexPolygon.Cut(spare, polygon, count, new(0, -1), shape.MaxY);
            count = ConvexPolygon.Cut(polygon, spare, count, new(1, 1), -shape.MinSum);
            count = ConvexPolygon.Cut(spare, polygon, count, new(-1, -1), shape.MaxSum);
            count = ConvexPolygon.Cut(polygon, spare, count, new(1, -1), -shape.MinDiff);
            count = ConvexPolygon.Cut(spare, polygon, count, new(-1, 1), shape.MaxDiff);
            Count = count < 3 ? 0 : count;
        }
    }

    readonly record struct Mapping(
        Vector2 Origin, Vector2 AlongU, Vector2 AlongV, float Turn, Vector2 Corner, Vector2 TowardsU, Vector2 TowardsV)
    {
        public Vector2 ToScreen(Vector2 texel) =>
            Corner + TowardsU * (Cross(texel - Origin, AlongV) / Turn) + TowardsV * (Cross(AlongU, texel - Origin) / Turn);
    }

    static bool Near(float a, float b) => MathF.Abs(a - b) < Snap;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static int[] MakeFan()
    {
        var fan = new int[3 * (MostCorners - 2)];
        for (int i = 0; i < MostCorners - 2; i++)
            (fan[3 * i], fan[3 * i + 1], fan[3 * i + 2]) = (0, i + 1, i + 2);
        return fan;
    }
}
