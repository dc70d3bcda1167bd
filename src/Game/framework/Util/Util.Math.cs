namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;

// Angles, directions, interpolation and boxes. Angles are in degrees.
internal static partial class Util
{
    const long LerpSteps = 1_000_000;

    /// <summary>The signed turn from a to b, in (-180, 180]: its yaw about y when it has one, else its roll about z.</summary>
    public static float GetAngle(Vector3 a, Vector3 b)
    {
        var q = ShortestTurn(a, b);
        float yaw = MathF.Atan2(2 * (q.X * q.Z + q.W * q.Y), 1 - 2 * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2 * (q.X * q.Y + q.W * q.Z), 1 - 2 * (q.X * q.X + q.Z * q.Z));
        float angle = float.RadiansToDegrees(yaw != 0 ? yaw : roll);
        return angle <= -180 ? 180 : angle;
    }

    /// <summary>The turn about the up axis from fwd to targetDir, in [0, 360).</summary>
    public static float ContAngle(Vector3 fwd, Vector3 targetDir)
    {
        float lengths = MathF.Sqrt(fwd.LengthSquared() * targetDir.LengthSquared());
        if (lengths < 1e-15f)
            return 0;

        float angle = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector3.Dot(fwd, targetDir) / lengths, -1, 1)));
        if (AngleDir(fwd, targetDir, Vector3.UnitY) >= 0)
            return angle;
        return 360 - angle > 359.9999f ? 0 : 360 - angle;
    }

    public static int AngleDir(Vector3 fwd, Vector3 targetDir, Vector3 up) =>
        MathF.Sign(Vector3.Dot(Vector3.Cross(fwd, targetDir), up));

    public static Vector3 ConvertDir(eDirection dir) => new(GetDirValue(dir), 0, 0);

    public static int GetDirValue(eDirection dir) => dir == eDirection.Left ? -1 : 1;

    public static eDirection SwapDirection(eDirection dir) => dir switch
    {
        eDirection.Left => eDirection.Right,
        eDirection.Right => eDirection.Left,
        _ => eDirection.None,
    };

    public static T? GetGenderValue<T>(eGenderType type, T male, T female) => type switch
    {
        eGenderType.Male => male,
        eGenderType.Female => female,
        _ => default,
    };

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1) => (1 - t) * p0 + t * p1;

    public static Vector3 BezierCurve(float t, Vector3 p0, Vector3 p1, Vector3 p2) =>
        BezierCurve(t, BezierCurve(t, p0, p1), BezierCurve(t, p1, p2));

    public static long Lerp(long a, long b, decimal t) => t >= 1 ? b : a + Convert.ToInt64(t * LerpSteps) * (b - a) / LerpSteps;

    /// <summary>Moves n towards the target by <paramref name="a"/> per second of game time, never past it.</summary>
    public static float IncrementTowards(float n, float target, float a)
    {
        if (n == target)
            return n;

        bool rising = target > n;
        float moved = n + (rising ? a : -a) * Clock.Delta;
        return target >= moved == rising ? moved : target;
    }

    /// <summary>Counts on, and starts again at 0 on reaching max.</summary>
    public static int AddCount(int cur, int max, int add) => cur + add < max ? cur + add : 0;

    /// <summary>The range test min ≤ value &lt; max for boxed integers and enumeration members.</summary>
    public static bool Compare(object value, object min, object max) => Compare((int)value, (int)min, (int)max);

    public static Vector2 _2D(Vector3 v) => new(v.X, v.Y);

    public static Vector3 _3D(Vector2 v) => new(v, 0);

    public static Vector3 SetZeroZ(Vector3 v) => v.To2D();

    /// <summary>The edges count as inside.</summary>
    public static bool IsInRect(Rect rect, Vector2 pos) =>
        pos.X >= rect.X && pos.X <= rect.X + rect.Width && pos.Y >= rect.Y && pos.Y <= rect.Y + rect.Height;

    public static bool IsInBounds(List<Bounds>? boxes, Vector3 point) =>
        boxes?.Exists(box => point.Clamp(box.Min, box.Max) == point) ?? false;

    public static Vector2[] GenerateBoxPoints(Vector2 min, Vector3 max) => [min, new(max.X, min.Y), _2D(max), new(min.X, max.Y)];

    /// <summary>The battlefield has no forbidden ground, so every point is valid.</summary>
    public static bool PointIsValid(Vector2 point) => true;

    /// <summary>With no forbidden ground there is no edge to fall back to; the answer is the origin.</summary>
    public static Vector2 GetCloserEdgePoint(Vector2 point) => Vector2.Zero;

    static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        float lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths == 0)
            return Quaternion.Identity;

        var turn = new Quaternion(Vector3.Cross(from, to), lengths + Vector3.Dot(from, to));
        bool opposite = turn.Length() < lengths * 1e-6f;
        return opposite ? new Quaternion(Vector3.UnitZ, 0) : Quaternion.Normalize(turn);
    }
}
