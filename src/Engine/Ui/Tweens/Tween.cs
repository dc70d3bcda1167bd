namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>
/// Moves a value of its object over time. It is enabled while it runs, and disables itself before it calls back.
/// </summary>
public abstract class Tween : Component
{
    float _elapsed;

    public float Duration { get; set; } = 1;

    public float Delay { get; set; }

    /// <summary>Eases the progress; a steady pace when not set.</summary>
    public Curve? Curve { get; set; }

    public TweenMode Mode { get; set; }

    /// <summary>Whether the tween slows and stops with the game. Most run on real time, because popups stop the game.</summary>
    public bool GameTime { get; set; }

    public Action? Finished { get; set; }

    /// <summary>Goes on from where it stands, or from the beginning once it has ended.</summary>
    public void PlayForward()
    {
        if (Mode == TweenMode.Once && _elapsed >= Delay + Duration)
            _elapsed = 0;
        Enabled = true;
    }

    /// <summary>Stops at the beginning.</summary>
    public void Rewind()
    {
        _elapsed = 0;
        Enabled = false;
        Sample(0);
    }

    /// <summary>Jumps a running tween to its end, without calling back.</summary>
    public void Finish()
    {
        if (!Enabled)
            return;
        _elapsed = Delay + Duration;
        Enabled = false;
        Sample(1);
    }

    protected abstract void Apply(float progress);

    protected void Restart()
    {
        _elapsed = 0;
        Enabled = true;
    }

    protected override void Animate()
    {
        _elapsed += GameTime ? Clock.Delta : Clock.RealDelta;
        if (_elapsed < Delay)
            return;

        float turns = Duration > 0 ? (_elapsed - Delay) / Duration : 1;
        if (Mode == TweenMode.Repeat)
            Sample(turns % 1);
        else if (Mode == TweenMode.PingPong)
            Sample(1 - Math.Abs(1 - turns % 2));
        else if (turns < 1)
            Sample(turns);
        else
        {
            Finish();
            Finished?.Invoke();
        }
    }

    void Sample(float time) => Apply(Curve?.Evaluate(time) ?? time);
}
