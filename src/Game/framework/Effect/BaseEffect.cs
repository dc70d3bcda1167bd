namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Object;
using CinderMarch.framework.Util;

/// <summary>A pooled object that plays for a time, or in a loop until it is stopped, and then returns to the pool.</summary>
internal class BaseEffect : BaseObject
{
    public bool Loop;

    /// <summary>The length of one play, in seconds.</summary>
    public float PlayTime;

    /// <summary>Seconds played so far.</summary>
    public float UpdateTime;

    public bool Playing => !Removed && (Loop || PlayTime > UpdateTime);
    public float ElapsedRate => UpdateTime / PlayTime;

    /// <summary>The time that this effect's frame takes.</summary>
    protected virtual float DeltaTime => Clock.Delta;

    public override void Init()
    {
        base.Init();
        Stop();
    }

    public virtual void Play(bool loop)
    {
        Loop = loop;
        Run(_Play());
    }

    public void Play(float playTime, bool loop)
    {
        Init();
        PlayTime = playTime;
        Play(loop);
    }

    /// <summary>The play ends at its next step.</summary>
    public void Stop() => (PlayTime, UpdateTime, Loop) = (0, 0, false);

    /// <summary>One play. An effect with scripted motion replaces it.</summary>
    protected virtual IEnumerator<Wait> _UpdateEffect()
    {
        while (Playing)
        {
            UpdateEffect();
            yield return Wait.Frame;
        }
    }

    protected virtual void UpdateEffect()
    {
        if (!Loop)
            UpdateTime = MathF.Min(PlayTime, UpdateTime + DeltaTime);
    }

    /// <summary>Calls <paramref name="step"/> at once and then every frame with the share of the time gone, which stays below 1.</summary>
    protected IEnumerator<Wait> Over(float seconds, Action<float> step, Wait between = default)
    {
        for (float elapsed = 0; elapsed < seconds;)
        {
            step(elapsed / seconds);
            elapsed += DeltaTime;
            yield return between;
        }
    }

    /// <summary>Takes the alpha from 1 down to exactly 0.</summary>
    protected IEnumerator<Wait> FadeOut(float seconds, Action<float> setAlpha, Wait between = default)
    {
        yield return Wait.For(Over(seconds, gone => setAlpha(1 - gone), between));
        setAlpha(0);
    }

    /// <summary>Scales the effect evenly, and waits out that time.</summary>
    protected Wait Stamp(float from, float to, float seconds)
    {
        Util.PlayTweenScale(Object, new Vector3(from), new Vector3(to), seconds);
        return Wait.Seconds(seconds);
    }

    IEnumerator<Wait> _Play()
    {
        yield return Wait.For(_UpdateEffect());
        Remove();
    }
}
