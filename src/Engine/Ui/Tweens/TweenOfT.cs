namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Maths;

/// <summary>A tween between two values.</summary>
public abstract class Tween<T> : Tween
    where T : struct
{
    public T From { get; set; }

    public T To { get; set; }

    /// <summary>The value on the object.</summary>
    public abstract T Value { get; set; }

    /// <summary>Sets the start value at once and runs to the end value, forgetting any earlier run and its callback.</summary>
    public void Play(T from, T to, float duration, float delay = 0, Curve? curve = null, Action? finished = null)
    {
        (From, To, Duration, Delay, Curve, Finished) = (from, to, duration, delay, curve, finished);
        (Mode, GameTime, Value) = (TweenMode.Once, false, from);
        Restart();
    }

    /// <summary>Runs between two values for ever, taking <paramref name="duration"/> seconds each way.</summary>
    public void Loop(T from, T to, float duration, TweenMode mode = TweenMode.PingPong)
    {
        Play(from, to, duration);
        Mode = mode;
    }

    protected abstract T Blend(T from, T to, float progress);

    protected override void Apply(float progress) => Value = Blend(From, To, progress);
}
