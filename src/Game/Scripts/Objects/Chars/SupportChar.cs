namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>A unit of the player's side that never fights hand to hand, but acts from its cell on a clock of its own.</summary>
internal abstract class SupportChar : BaseChar
{
    /// <summary>Seconds into the casting clip at which a spell takes effect.</summary>
    protected const float CastTime = 1;

    const float MaxStagger = 0.5f;

    /// <summary>A moment from now, drawn anew on every read, so that two supporters do not act in unison.</summary>
    protected static float StaggeredNow => Clock.Now + Rng.Range(0f, MaxStagger);

    /// <summary>Supporters do not answer a challenge.</summary>
    public override void StartBattle()
    {
    }

    public override bool Play(eAnimClipType type, bool force = false, float lenght = ClipFadeTime, float speed = 1) =>
        base.Play(type, force, lenght, AnimUtil.IsMoveAnim(type) ? MoveSpeed : speed);

    /// <summary>The idle state: acts whenever the interval has passed, counted from a start drawn for each round.</summary>
    protected IEnumerator<Wait> _ActEvery(float interval, Func<float> getStart, Action act)
    {
        var start = getStart();
        while (!IsEndState(eCharState.Idle))
        {
            if (Clock.Now - start >= interval)
            {
                start = getStart();
                act();
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Plays the casting clip and works the spell at its height, unless the caster has fallen by then.</summary>
    protected IEnumerator<Wait> _Cast(float actTime, Action spell)
    {
        IsAtk = true;
        Play(eAnimClipType.Atk);
        yield return Wait.For(Anim.WaitTime(GetAnimClip(eAnimClipType.Atk), actTime));
        if (!IsValid(this))
            yield break;

        spell();
        var rest = GetClipLength(eAnimClipType.Atk) - actTime;
        if (rest > 0)
            yield return Wait.Seconds(rest);
        if (IsValid(this))
            Play(this.GetEndMoveAnimClip());
        IsAtk = false;
    }
}
