/*
 * Runs a melee attack as a timed routine: StartAttack swings the weapon, waits for the moment of
 * impact and calls LandBlow, which rolls the damage, deals it through DamageTarget and then tries
 * the on-hit skill. If ConfirmDualAtk granted a second blow, _DualAttack takes over with its own
 * clip and clears the flags at the end. IsAtk and IsDualAtk span both routines, but AttackRoutine
 * refers only to the first. Victims are held as CharRef across waits, because a unit may be gone
 * when the blow lands.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;

// Melee attacks and the skills that ride on them.
public partial class BaseChar
{
    const float SecondBlowTime = 0.3f;
    const float FollowUpHitDelay = 0.2f;
    const int PierceCells = 2;
    const float PierceDamageRate = 0.5f;
    const float SplashDamageRate = 0.2f;
    const float PushCells = 0.9f;

    public Sequence? AttackRoutine;
    public bool IsAtk;

    /// <summary>The running attack has a second blow. The unit cannot block meanwhile.</summary>
    public bool IsDualAtk;

    public virtual void StartAttack()
    {
        ResetAtkTime(0);
        AttackRoutine = Run(_Attack());
    }

    /// <summary>Cuts a melee attack short. The next one waits <paramref name="addDelay"/>, or the full interval for 0.</summary>
    public void StopAttack(float addDelay)
    {
        // True only before the second swing has begun. Until then no idle clip is queued, because
        // _Attack leaves it out for a double attack; later AttackRoutine is null and _DualAttack
        // has queued idle itself.
        if (IsDualAtk && AttackRoutine is { IsRunning: true })
        {
            // The second blow is off, and with it the clip that would have led back to the idle pose.
            IsDualAtk = false;
            Queue(eAnimClipType.Idle);
        }

        Stop(AttackRoutine);
        AttackRoutine = null;
        IsAtk = false;
        ResetAtkTime(addDelay);
        UpdateValidTarget();
    }

    public void StartDualAttack()
    {
        ResetAtkTime(0);
        Run(_DualAttack());
    }

    /// <summary>Rolls whether the attack that is beginning gets a second blow.</summary>
    public virtual bool ConfirmDualAtk() => false;

    /// <summary>Deals a blow that has been rolled, split into as many hits as the weapon strikes.</summary>
    public void DamageTarget(BaseChar? target, int damage, bool isCritical, bool isGo)
    {
        if (!IsValid(target))
            return;

        var hits = Math.Max(1, ItemWeaponData?.AtkCount ?? 1);
        // The first hit takes the remainder, so the hits add up to the rolled damage: 10 over 3
        // hits is 4 now, then 3 and 3. The later hits share one delay and so land together.
        target.OnDamage(damage / hits + damage % hits, this, isCritical, isGo);
        for (var i = 1; i < hits; i++)
            Run(_DelayDamageTarget(new CharRef(target), damage / hits, isCritical, isGo));

        // Spearmen pierce with every blow, cavalry only when isGo is set. This runs once per call,
        // not once per hit, and also for splash blows, which come through here too.
        if (ArmyClass == eArmyClass.Spearmen || (ArmyClass == eArmyClass.Cavalry && isGo))
            AttackNextCol(target, PierceDamageRate);
    }

    /// <summary>Strikes the enemies that stand in line behind the main target.</summary>
    public void AttackNextCol(BaseChar mainTarget, float rate)
    {
        foreach (var other in this.GetRealtimeTargets(this.GetAtkLenght(PierceCells)))
        {
            if (other == mainTarget)
                continue;

            GetDamage(new InputDamageData(other, rate), out var blow);
            // Calls OnDamage directly, not DamageTarget, so a pierced unit does not set off
            // another pierce or a split into several hits.
            other.OnDamage(blow.Damage, this, blow.IsCritical, false);
        }
    }

    /// <summary>Rolls the character's on-hit skill against a unit that it has just struck.</summary>
    public virtual void AtkSkillTarget(BaseChar target, int damage)
    {
        if (CharSkillData is not { } skill || !Util.Rand(skill.Rate, 100))
            return;

        switch (skill.SkillType)
        {
            // These three pass the attacker's DamageMin to the debuff; the default case passes 0.
            case eSkillType.Bloody or eSkillType.Poison or eSkillType.Burning:
                target.AddDebuff(DebuffData.Create(skill, SpawnType, DamageMin));
                break;
            case eSkillType.Push:
                target.Knockback(PushCells * CellX);
                break;
            case eSkillType.MultiAtk:
                Splash(target);
                break;
            default:
                target.AddDebuff(DebuffData.Create(skill, SpawnType, 0));
                break;
        }
    }

    void Splash(BaseChar target)
    {
        if (!ObjectManager.Inst.FindCellTargets(IsAlly, target.Trans.Position, out var neighbours))
            return;

        foreach (var neighbour in neighbours)
        {
            if (neighbour == target)
                continue;

            GetDamage(new InputDamageData(target), out var blow);
            // Going through DamageTarget gives neighbours the weapon's split hits, but not the
            // on-hit skill, so one splash cannot start another.
            DamageTarget(neighbour, DamageMath.Share(blow.Damage, SplashDamageRate), blow.IsCritical, false);
        }
    }

    IEnumerator<Wait> _Attack()
    {
        if (CurTarget is { } target && Anim.IsAlive())
        {
            IsAtk = true;
            SoundHelper.Inst.PlaySound(SOUND.GetRandAtkVoice(SoundData));
            if (IsMelee)
                SoundHelper.Inst.PlaySound(WeaponAtkSound);
            // Must be rolled before the swing, since it decides whether idle is queued behind the
            // first clip or left for the second blow to follow.
            IsDualAtk = ConfirmDualAtk();
            var length = Swing(eAnimClipType.Atk, thenIdle: !IsDualAtk);
            var victim = new CharRef(target);
            yield return Wait.Seconds(DataMeleeAtkTime);

            SpriteAnimEffect.Atk(this);
            LandBlow(victim, extraDice: 0);
            if (IsDualAtk && IsValid(this))
            {
                StartDualAttack();
            }
            else
            {
                // Waits out the rest of the clip before the attack counts as over: a 1 s clip that
                // strikes at 0.4 s leaves 0.6 s.
                yield return Wait.Seconds(length - DataMeleeAtkTime);
                IsAtk = false;
            }
        }

        AttackRoutine = null;
    }

    IEnumerator<Wait> _DualAttack()
    {
        if (CurTarget is { } target && Anim.IsAlive())
        {
            var length = Swing(eAnimClipType.Atk2, thenIdle: true);
            var victim = new CharRef(target);
            yield return Wait.Seconds(SecondBlowTime);

            LandBlow(victim, extraDice: 1);
            yield return Wait.Seconds(length - SecondBlowTime);
        }
        else
        {
            // No second swing follows, so the idle clip that _Attack left out is queued here.
            Queue(eAnimClipType.Idle);
        }

        // Reached on both branches, because _Attack leaves the two flags set when it hands over.
        IsAtk = IsDualAtk = false;
    }

    void LandBlow(CharRef victim, int extraDice)
    {
        if (victim.Unit is { } target)
        {
            GetDamage(new InputDamageData(target, addCount: extraDice), out var blow);
            DamageTarget(target, blow.Damage, blow.IsCritical, false);
            AtkSkillTarget(target, blow.Damage);
        }

        // Runs even when the victim is gone and no damage was dealt, so the current target is
        // still brought up to date.
        UpdateValidTarget();
    }

    IEnumerator<Wait> _DelayDamageTarget(CharRef victim, int damage, bool isCritical, bool isGo)
    {
        yield return Wait.Seconds(FollowUpHitDelay);
        // Either side may have fallen during the delay; the hit is dropped if the attacker is no
        // longer valid or the victim no longer resolves.
        if (IsValid(this))
            victim.Unit?.OnDamage(damage, this, isCritical, isGo);
    }
}
