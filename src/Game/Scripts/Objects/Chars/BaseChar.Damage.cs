/*
 * Resolves what happens to a unit when it is hit. Melee blows enter through OnDamage and bullets
 * through OnContact and OnDamageByBullet, and both meet in TakeBlow, which tries the stance, then
 * the shield of an unbraced unit, then the armour, before it lowers the health. After that it
 * shows the wound, starts the death or a flash of colour, and reports back to the attacker. Damage
 * over time takes its own shorter path past these defences. IsDefence, set by DoDefence and
 * cleared by StopDefence, decides between stance and shield.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Shots;

// Taking a blow: the stance, the shield, the wound. The attacker is null when it has left the field since it fired.
public partial class BaseChar
{
    const float DefenceDamageRate = 0.5f;
    const float FlashTime = 0.1f;

    /// <summary>A blocked attacker loses this many attack intervals.</summary>
    const int BlockedIntervals = 2;

    static readonly eSoundType[] _hitSounds = [eSoundType.Hit_01, eSoundType.Hit_02];
    static readonly eSoundType[] _blockSounds = [eSoundType.Battle_block_01, eSoundType.Battle_block_02];
    static readonly eSoundType[] _chargeHitSounds = [eSoundType.Hit_charge_01, eSoundType.Hit_charge_02, eSoundType.Hit_charge_03];

    /// <summary>The unit is braced.</summary>
    public bool IsDefence { get; set; }

    public virtual void DoDefence()
    {
        if (IsDefence || this.IsGo())
            return;

        // The battle loops only wait while this is set, so a braced unit starts no attack from
        // them until StopDefence.
        IsDefence = true;
        PlayQueuedNow(eAnimClipType.DefenceStart, eAnimClipType.DefenceStay);
    }

    public virtual void StopDefence()
    {
        // Without this check, a call on an unbraced unit would cut off whatever clip it is
        // playing.
        if (!IsDefence)
            return;

        IsDefence = false;
        PlayQueuedNow(eAnimClipType.DefenceEnd, eAnimClipType.Idle);
    }

    /// <summary>
    /// The answer of a braced unit: it halves a blow, stops a charge dead, and strikes back at a charge that it counters.
    /// Only a charge that counters the unit gets through, halved. False when the unit is not braced.
    /// </summary>
    public virtual bool OnDefence(ref int damage, eArmyClass targetArmyClass, bool isGo, out eCounterType counterType)
    {
        counterType = eCounterType.None;
        if (!IsDefence)
            return false;

        // Here targetArmyClass is the attacker's class. An ordinary blow is halved whatever the
        // classes are, and leaves counterType at None, so only a charge can be answered with a
        // strike.
        if (!isGo)
        {
            damage = DamageMath.Share(damage, DefenceDamageRate);
        }
        else if (GameUtil.ConfirmCounter(ArmyClass, targetArmyClass))
        {
            // The damage stays as it came, since TakeBlow strikes back and returns before using it
            // when there is an attacker to strike.
            counterType = eCounterType.High;
        }
        else if (GameUtil.ConfirmCounter(targetArmyClass, ArmyClass))
        {
            counterType = eCounterType.Low;
            damage = DamageMath.Share(damage, DefenceDamageRate);
        }
        else
        {
            damage = 0;
        }

        return true;
    }

    public virtual void OnDamage(int damage, BaseChar? attacker, bool isCritical, bool isGo) =>
        TakeBlow(damage, attacker, isCritical, isGo, isShot: false);

    /// <summary>
    /// A bullet never counts as a charge, so a braced unit halves it and does not strike back.
    /// </summary>
    public virtual void OnDamageByBullet(int damage, BaseChar? attacker, bool isCritical) =>
        TakeBlow(damage, attacker, isCritical, isGo: false, isShot: true);

    /// <summary>A tick of bleeding, poison or fire, against which nothing protects.</summary>
    public virtual void OnDamageByDot(int damage, BaseChar? attacker, Color color)
    {
        if (!IsValid(this))
            return;

        ShowCombatPanels();
        SetHP(CurHP - damage);
        if (damage > 0)
        {
            TextEffect.DamageColor(this, damage, MaxHP, color);
            // Unlike ShowWound, this logs nothing once the attacker is gone or dead.
            if (attacker.IsAlive() && attacker.IsAlly)
                BattleLogManager.Log(eBattleLogType.Damage, damage);
        }

        if (IsDie)
            Die(attacker, false);
        else
            Run(_DmgEffect(FlashTime, color));
    }

    public void Die(BaseChar? attacker, bool isCritical)
    {
        DieAnim = isCritical ? eAnimClipType.Die2 : eAnimClipType.Die;
        OnDieByAttacker(attacker);
        SetNextState(eCharState.Die);
    }

    /// <summary>Called on the attacker after each blow that it has dealt.</summary>
    protected virtual void OnTargetHit(BaseChar target, int finalDamage)
    {
        if (target.IsDie)
            CloseCounter();
        this.ActItemSkillByHit(target, finalDamage);
    }

    protected virtual void Block(int reduceDamage)
    {
        TextEffect.Block(this, $"Block!(-{reduceDamage})");
        SoundHelper.Inst.PlayRandSound(_blockSounds);
    }

    protected virtual void PlayHitEffect(BaseChar? attacker, bool isGo) => SpriteAnimEffect.HitTarget(attacker, this, isGo, true);

    /// <summary>A hook for kinds whose death rewards the killer.</summary>
    protected virtual void OnDieByAttacker(BaseChar? attacker)
    {
    }

    protected override void OnContact(Collider other)
    {
        if (other.Object.Tag != Bullet.ColliderTag || other.Object.Get<Bullet>() is not { } shot || !shot.CheckHit(this))
            return;

        shot.Hit(this);
        var damage = shot.CalDamage(this, out var isCritical);
        OnDamageByBullet(damage, shot.Owner, isCritical);
    }

    void TakeBlow(int damage, BaseChar? attacker, bool isCritical, bool isGo, bool isShot)
    {
        // A blast goes through a list made before its first blow, and reflected damage may answer a dead archer's arrow.
        if (!IsValid(this))
            return;

        ShowCombatPanels();
        // Stays None for a braced unit, which keeps its stance clip. The value only sets how long
        // the face shows pain.
        var hitClip = eAnimClipType.None;
        if (!OnDefence(ref damage, attacker?.ArmyClass ?? eArmyClass.None, isGo, out var counterType))
        {
            hitClip = Parry(ref damage, attacker);
        }
        else if (counterType == eCounterType.High && attacker is not null)
        {
            StrikeBack(attacker);
            return;
        }

        if (isShot)
            SoundHelper.Inst.PlaySound(attacker?.WeaponHitSound ?? eSoundType.None);
        else
            SoundHelper.Inst.PlayRandSound(isGo ? _chargeHitSounds : _hitSounds);

        // Armour is worked out from what the stance or shield has left, not from the blow as it
        // was dealt.
        damage -= CalReduceDamage(damage);
        SetHP(CurHP - damage);
        if (damage > 0)
            ShowWound(damage, attacker, isCritical, isGo, hitClip);
        else
            TextEffect.Block(this, STRING.Get("text_block_atk"));

        if (IsDie)
        {
            CloseCounter();
            Die(attacker, isCritical);
        }
        else
        {
            Run(_DmgEffect(FlashTime, GameColor.CharDmg));
        }

        // Comes after the health and death steps, so that the attacker can see that its target has
        // died and close its counter indicator.
        attacker?.OnTargetHit(this, damage);
    }

    /// <summary>Tries the shield against a blow, and gives the clip with which the unit takes it.</summary>
    eAnimClipType Parry(ref int damage, BaseChar? attacker)
    {
        var canBlock = ItemShieldData is not null && !IsSturn && !IsDualAtk;
        // BlockReduce rolls its dice on every read, so it is read once and kept; a second read
        // could give another result.
        var reduce = canBlock ? BlockReduce : 0;
        if (reduce <= 0)
        {
            // A hit does not interrupt the unit's own attack clip, though Dmg is still returned
            // for the face.
            if (!IsAtk)
                PlayQueuedNow(eAnimClipType.Dmg, eAnimClipType.Idle);
            if (!canBlock)
                SoundHelper.Inst.PlaySound(SOUND.GetRandHitVoice(SoundData));
            return eAnimClipType.Dmg;
        }

        // A block leaves at least 1 damage: a blow of 10 against a roll of 4 leaves 6, and against
        // a roll of 15 leaves 1, shown as 9 blocked.
        var left = Math.Max(1, damage - reduce);
        StopAttack(0);
        Block(damage - left);
        // The penalty is added to the wait still running: with 0.4 seconds left and an interval of
        // 1 second, 2.4 is passed.
        attacker?.StopAttack(attacker.AtkRemainTime + BlockedIntervals * attacker.AtkSpeed);
        PlayQueuedNow(eAnimClipType.Block, eAnimClipType.Idle);
        damage = left;
        return eAnimClipType.Block;
    }

    void StrikeBack(BaseChar attacker)
    {
        TextEffect.Block(this, STRING.Get("text_counter_atk"));
        GetDamage(new InputDamageData(attacker), out var blow);
        // Sent as an ordinary blow, not a charge, so OnDefence cannot answer it with another
        // counter and the exchange ends here.
        attacker.OnDamage(blow.Damage, this, blow.IsCritical, false);
    }

    void ShowWound(int damage, BaseChar? attacker, bool isCritical, bool isGo, eAnimClipType hitClip)
    {
        PlayHitEffect(attacker, isGo);
        TextEffect.Damage(this, damage, MaxHP, isCritical);
        PlayMouth(eMouthType.Damage, GetClipLength(hitClip));
        // A missing attacker is taken to be from the other side, so an enemy hit by the arrow of a
        // vanished archer still counts as damage dealt by allies.
        if (attacker?.IsAlly ?? !IsAlly)
            BattleLogManager.Log(isGo ? eBattleLogType.GoDamage : eBattleLogType.Damage, damage);
    }

    void ShowCombatPanels()
    {
        Panel?.SetBattle(true);
        ShowCounter();
    }

    IEnumerator<Wait> _DmgEffect(float duration, Color color)
    {
        AddColor(color);
        yield return Wait.Seconds(duration);
        ResetColor();
    }
}
