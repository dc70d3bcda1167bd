namespace CinderMarch.Engine.Time;

/// <summary>What a sequence yields to say when it goes on.</summary>
public readonly struct Wait
{
    internal enum Reason { Frame, EndOfFrame, FixedStep, Seconds, RealSeconds, Until, While, Routine, Sequence }

    internal readonly Reason Kind;
    internal readonly float Duration;
    internal readonly object? Target;

    Wait(Reason kind, float duration = 0, object? target = null) => (Kind, Duration, Target) = (kind, duration, target);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Reason.EndOfFrame);
    public static Wait FixedStep => new(Reason.FixedStep);

    /// <summary>Game time, and at least one frame.</summary>
    public static Wait Seconds(float seconds) => new(Reason.Seconds, seconds);

    /// <summary>Real time, and at least one frame.</summary>
    public static Wait RealSeconds(float seconds) => new(Reason.RealSeconds, seconds);

    /// <summary>Asks at once and then every frame.</summary>
    public static Wait Until(Func<bool> condition) => new(Reason.Until, target: condition);

    /// <inheritdoc cref="Until"/>
    public static Wait While(Func<bool> condition) => new(Reason.While, target: condition);

    /// <summary>Runs the routine as a part of the waiting sequence: it starts at once, and stops when that is stopped.</summary>
    public static Wait For(IEnumerator<Wait> routine) => new(Reason.Routine, target: routine);

    /// <summary>Waits until a sequence that runs by itself has ended or been stopped.</summary>
    public static Wait For(Sequence sequence) => new(Reason.Sequence, target: sequence);
}
