namespace CinderMarch.Engine.Maths;

/// <summary>Cutting a convex polygon, given as its corners in order, by straight lines.</summary>
public static class ConvexPolygon
{
    /// <summary>
    /// Writes to <paramref name="to"/> the part of the first <paramref name="count"/> corners of <paramref name="from"/> where
    /// normal · point + offset is not negative, and returns how many corners that part has. <paramref name="to"/> needs room
    /// for one corner more than <paramref name="count"/>.
    /// </summary>
    public static int Cut(ReadOnlySpan<Vector2> from, Span<Vector2> to, int count, Vector2 normal, float offset)
    {
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            Vector2 a = from[i], b = from[(i + 1) % count];
            float da = Vector2.Dot(normal, a) + offset, db = Vector2.Dot(normal, b) + offset;
            if (da >= 0)
                to[kept++] = a;
            if ((da >= 0) != (db >= 0))
                to[kept++] = a + (b - a) * (da / (da - db));
        }

        return kept;
    }
}
