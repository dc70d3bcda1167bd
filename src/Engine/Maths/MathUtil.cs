namespace CinderMarch.Engine.Maths;

/// <summary>The small arithmetic that the base library leaves out. Angles are in degrees.</summary>
public static class MathUtil
{
    public const float DegToRad = MathF.PI / 180;
    public const float RadToDeg = 180 / MathF.PI;

    public static float Clamp01(float value) => value < 0 ? 0 : value > 1 ? 1 : value;

    /// <summary>To the nearest integer; halves go to the even one.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    public static int FloorToInt(float value) => (int)MathF.Floor(value);

    public static int CeilToInt(float value) => (int)MathF.Ceiling(value);

    /// <summary>The sum, held at the type's limit instead of wrapping round past it.</summary>
    public static long AddClamped(long value, long add) => add > 0
        ? (value > long.MaxValue - add ? long.MaxValue : value + add)
        : (value < long.MinValue - add ? long.MinValue : value + add);

    /// <inheritdoc cref="AddClamped(long, long)"/>
    public static int AddClamped(int value, int add) => (int)Math.Clamp((long)value + add, int.MinValue, int.MaxValue);

    /// <summary>Never leaves the range from <paramref name="from"/> to <paramref name="to"/>.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <summary>Wraps into [0, length).</summary>
    public static float Repeat(float value, float length) => length > 0 ? value - MathF.Floor(value / length) * length : 0;

    public static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.CopySign(maxStep, target - current);

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        float distance = Vector3.Distance(current, target);
        return distance <= maxStep || distance == 0 ? target : current + (target - current) / distance * maxStep;
    }

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : default;

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    /// <summary>Turns about z, then x, then y.</summary>
    /// <remarks>
    /// Worked out here rather than by <see cref="Quaternion.CreateFromYawPitchRoll"/>, whose sine of a vector is made for the
    /// processor as the game runs and so cannot be compiled ahead: the first battle would compile it in one of its frames.
    /// </remarks>
    public static Quaternion Euler(Vector3 angles)
    {
        (float sinZ, float cosZ) = MathF.SinCos(angles.Z * DegToRad / 2);
        if (angles.X == 0 && angles.Y == 0)
            return new Quaternion(0, 0, sinZ, cosZ);

        (float sinX, float cosX) = MathF.SinCos(angles.X * DegToRad / 2);
        (float sinY, float cosY) = MathF.SinCos(angles.Y * DegToRad / 2);
        return new Quaternion(
            cosY * sinX * cosZ + sinY * cosX * sinZ,
            sinY * cosX * cosZ - cosY * sinX * sinZ,
            cosY * cosX * sinZ - sinY * sinX * cosZ,
            cosY * cosX * cosZ + sinY * sinX * sinZ);
    }

    /// <inheritdoc cref="Euler(Vector3)"/>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    /// <summary>The inverse of <see cref="Euler(Vector3)"/>, each angle in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float x = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        bool looksAlongY = MathF.Abs(m.M32) > 0.99999f;
        float y = looksAlongY ? MathF.Atan2(-m.M13, m.M11) : MathF.Atan2(m.M31, m.M33);
        float z = looksAlongY ? 0 : MathF.Atan2(m.M12, m.M22);
        return new Vector3(ToDegrees(x), ToDegrees(y), ToDegrees(z));

        static float ToDegrees(float radians) => MathF.Abs(radians) < 1e-6f ? 0 : Repeat(radians * RadToDeg, 360);
    }
}
