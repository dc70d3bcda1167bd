namespace CinderMarch.Engine;

/// <summary>All of the game's chance. The host seeds it, so a run can be replayed.</summary>
public static class Rng
{
    const int FloatSteps = 1 << 24;

    static Random source = new();

    /// <summary>Uniform in [0, 1].</summary>
    public static float Value => source.Next(FloatSteps + 1) / (float)FloatSteps;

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

    public static void Seed(int seed) => source = new Random(seed);

    /// <summary>Uniform in [min, max); <paramref name="min"/> when that range is empty.</summary>
    public static int Range(int min, int max) => max > min ? source.Next(min, max) : min;

    /// <summary>Uniform in [min, max].</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;
}
