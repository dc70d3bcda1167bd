/*
 * Picks units through ObjectManager at an interval, starts a cast, and gives the chosen units a
 * timed power buff from the callback passed to that cast. Targets are picked before the cast and
 * checked again in Empower, so a unit lost in between is skipped.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>A supporter who blesses one unit for every ten of its levels with the power buff.</summary>
internal class BPChar : SupportChar
{
    const int LevelsPerBlessing = 10;
    const int MaxBlessings = 10;
    const float BlessingTime = 30;
    const float BlessInterval = 10;

    public float CalBlessTime => StaggeredNow;

    public void Bless()
    {
        // The whole-number division sets how many units are asked for: level 25 gives 2, level 130
        // is capped at 10, and below level 10 it is 0.
        if (!ObjectManager.Inst.FindBlessTarget(out var targets, Math.Min(Level / LevelsPerBlessing, MaxBlessings)))
            return;

        // CharRef is looked up again when the buff is given, instead of holding the unit itself
        // across the cast.
        var chosen = targets.ConvertAll(target => new CharRef(target));
        ObjRoutine.Play("PlayBless", _Cast(CastTime, () => Empower(chosen)));
    }

    protected override IEnumerator<Wait> _Idle() => _ActEvery(BlessInterval, () => CalBlessTime, Bless);

    static void Empower(List<CharRef> chosen)
    {
        foreach (var entry in chosen)
        {
            var target = entry.Unit;
            if (!IsValid(target))
                continue;

            target.AddBuff(eBuffType.Power, BlessingTime);
            if (target.Dialog.IsAlive())
                target.Dialog.SetTextEffect(STRING.Get("text_powerup"), GameColor.Buff);
            SpriteAnimEffect.BossBufPower(target);
        }

        SoundHelper.Inst.PlaySound(eSoundType.Battle_power_up);
    }
}
