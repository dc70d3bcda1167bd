namespace CinderMarch.Engine.Time;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>The two clocks, in seconds: game time follows <see cref="Scale"/>, real time never stops.</summary>
public static class Clock
{
    public const float FixedDelta = 0.02f;

    // After a stall the game jumps no further than this.
    const float LongestFrame = 1 / 3f;
    const float Smoothing = 0.2f;

    static double _fixedNow;

    /// <summary>The speed of game time; 0 is a pause. A change counts from the next frame.</summary>
    public static float Scale { get; set; } = 1;

    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary><see cref="Delta"/> with its jitter evened out.</summary>
    public static float SmoothDelta { get; private set; }

    public static float Now => (float)NowPrecise;
    public static float RealNow => (float)RealNowPrecise;

    /// <summary>For measuring short spans, which single precision blurs after some hours of play.</summary>
    public static double NowPrecise { get; private set; }

    /// <inheritdoc cref="NowPrecise"/>
    public static double RealNowPrecise { get; private set; }

    internal static void Advance(float realDelta)
    {
        Frame++;
        RealDelta = realDelta;
        Delta = MathF.Min(realDelta, LongestFrame) * Scale;
        SmoothDelta = Delta == 0 || SmoothDelta == 0 ? Delta : MathUtil.Lerp(SmoothDelta, Delta, Smoothing);
        RealNowPrecise += RealDelta;
        NowPrecise += Delta;
    }

    internal static bool TakeFixedStep()
    {
        if (_fixedNow + FixedDelta > NowPrecise)
            return false;

        _fixedNow += FixedDelta;
        return true;
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        (Scale, Frame) = (1, 0);
        Delta = RealDelta = SmoothDelta = 0;
        NowPrecise = RealNowPrecise = _fixedNow = 0;
    }
}
