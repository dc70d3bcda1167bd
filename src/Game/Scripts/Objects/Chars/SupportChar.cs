namespace CinderMarch;

/// <summary>A unit of the player's side that never fights hand to hand, but acts from its cell on a clock of its own.</summary>
public abstract class SupportChar : BaseChar
{
    /// <summary>Seconds into the casting clip at which a spell takes effect.</summary>
    const float CastTime = 1;

    /// <summary>Seconds between two actions.</summary>
    protected abstract float ActInterval { get; }

    /// <summary>When the next interval starts counting: a little late, so that two supporters do not act in unison.</summary>
    static float CalStartTime => Clock.Now + Rng.Range(0f, 0.5f);

    /// <summary>Supporters do not answer a challenge.</summary>
    public override void StartBattle()
    {
    }

    public override bool Play(eAnimClipType type, bool force = false, float lenght = ClipFadeTime, float speed = 1) =>
        base.Play(type, force, lenght, AnimUtil.IsMoveAnim(type) ? MoveSpeed : speed);

    protected abstract void Act();

    protected override IEnumerator<Wait> _Idle()
    {
        var start = CalStartTime;
        while (!IsEndState(eCharState.Idle))
        {
            if (Clock.Now - start >= ActInterval)
            {
                start = CalStartTime;
                Act();
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Plays the casting clip and works the spell at its height, unless the caster has fallen by then.</summary>
    protected IEnumerator<Wait> _Cast(Action spell)
    {
        IsAtk = true;
        Play(eAnimClipType.Atk);

        // By the clock and not by the clip, which a blow or a move may replace half-way.
        yield return Wait.Seconds(CastTime);
        if (!IsValid(this))
            yield break;

        spell();
        var rest = GetClipLength(eAnimClipType.Atk) - CastTime;
        if (rest > 0)
            yield return Wait.Seconds(rest);
        if (IsValid(this))
            Play(this.GetEndMoveAnimClip());
        IsAtk = false;
    }
}
