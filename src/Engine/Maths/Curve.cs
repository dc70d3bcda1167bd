namespace CinderMarch.Engine.Maths;
/// <summary>A smooth function through keys in rising time order; flat before the first and after the last.</summary>
public sealed class Curve(params Curve.Key[] keys)
{
    /// <summary>A point with the slopes at which the curve arrives and leaves.</summary>
    public readonly record struct Key(float Time, float Value, float InSlope = 0, float OutSlope = 0);

    public static Curve Linear { get; } = new(new(0, 0, 1, 1), new(1, 1, 1, 1));
    public static Curve EaseIn { get; } = new(new(0, 0), new(1, 1, 2, 2));
    public static Curve EaseOut { get; } = new(new(0, 0, 2, 2), new(1, 1));
    public static Curve EaseInOut { get; } = new(new(0, 0), new(1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            Key a = keys[i - 1], b = keys[i];
            float span = b.Time - a.Time, t = (time - a.Time) / span, u = 1 - t;
            return u * u * ((1 + 2 * t) * a.Value + t * span * a.OutSlope) + t * t * ((3 - 2 * t) * b.Value - u * span * b.InSlope);
        }

        return keys[^1].Value;
    }
}
