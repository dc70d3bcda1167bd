namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;

internal static partial class Extension
{
    const float SidewaysEpsilon = 0.00001f;

    /// <summary>Turns the vector counter-clockwise by an angle in degrees.</summary>
    public static Vector2 Rotate(this Vector2 v, float angle) =>
        Vector2.TransformNormal(v, Matrix3x2.CreateRotation(float.DegreesToRadians(angle)));

    /// <summary>The sign: -1, 0 or 1.</summary>
    public static float Normalize(this float value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    /// <summary>Straight left or right, whichever way the vector leans; zero when it leans to neither side.</summary>
    public static Vector3 NormalizeLR(this Vector3 v) => MathF.Abs(v.X) > SidewaysEpsilon ? new(v.X.Normalize(), 0, 0) : default;

    public static Vector3 To2D(this Vector3 v) => v with { Z = 0 };

    /// <summary>Replaces y; it does not add to it.</summary>
    public static Vector3 TranslateY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 Add(this Vector3 v, float x, float y, float z) => v + new Vector3(x, y, z);

    public static Vector3 Multiply(this Vector3 v, float x, float y, float z) => v * new Vector3(x, y, z);

    public static Vector3 Clamp(this Vector3 v, Vector3 min, Vector3 max) =>
        Vector3.ConditionalSelect(Vector3.LessThan(v, min), min, Vector3.Min(v, max));

    public static bool Equals2D(this Vector3 v, Vector2 target) => v.X == target.X && v.Y == target.Y;

    public static bool Equals2D(this Vector3 v, Vector3 target) => v.X == target.X && v.Y == target.Y;

    /// <summary>Compares the squared distance, z included, with <paramref name="distance"/>.</summary>
    public static bool Equals2D(this Vector3 v, Vector3 target, float distance) => Vector3.DistanceSquared(v, target) < distance;

    /// <summary>The rectangle that points of the unit square span.</summary>
    public static Rect GetRect(this Vector2[] points)
    {
        var (min, max) = (Vector2.One, Vector2.Zero);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
