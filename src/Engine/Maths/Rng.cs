namespace CinderMarch.Engine.Maths;

/// <summary>All of the game's chance. The host seeds it, so a run can be replayed.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random _source = new();
    static Random _looks = new();

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => _source.Next(FloatSteps + 1) / (float)FloatSteps;

    public static Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (point.LengthSquared() <= 1)
                    return point;
            }
        }
    }

    /// <summary>Seeds both streams: the game's own, and the one for looks.</summary>
    public static void Seed(int seed) => (_source, _looks) = (new Random(seed), new Random(~seed));

    /// <summary>Uniform in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? _source.Next(min, max) : min;

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>
    /// Uniform in [min, max], from a stream apart from the game's, for chance that only changes how things look: dressing
    /// the field differently never changes how a battle goes.
    /// </summary>
    public static float LookRange(float min, float max) => min + (max - min) * (_looks.Next(FloatSteps + 1) / (float)FloatSteps);
}
