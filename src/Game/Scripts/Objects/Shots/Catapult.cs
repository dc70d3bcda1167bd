/*
 * Launches a stone, flies it in a tumbling arc and turns its landing into area damage. Launch
 * takes it from the pool, whereupon Init loads the owner's side and the shadow, and then sets the
 * level and picks the sprite. The caller must still call Move, which starts _Move; the lob ends in
 * EndMove, and that calls Boom. Subclasses change the picture, the blow or the effects by
 * overriding the hooks that these steps call.
 */
namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A stone from off screen that crushes whoever stands in the cell where it lands, and in those around it.</summary>
internal class Catapult : Bullet
{
    const int DamagePerLevel = 50;
    const float LaunchDelay = 0.5f;
    const float Lift = 4;
    const float SpinRate = 1;

    static readonly eSoundType[] _impactSounds = [eSoundType.Hit_catapult_01, eSoundType.Hit_catapult_02];

    /// <summary>A factor on the clock of the flight.</summary>
    public float MoveSpeed = 1;

    public Shadow? Shadow;

    /// <summary>The landing spares the stone's own side.</summary>
    public bool CheckAlly = true;

    /// <summary>
    /// Fixed by level, not rolled: level 3 gives 3 * 50 = 150 a die, before the column bonus and
    /// the halving for later targets.
    /// </summary>
    public override int Damage => Level * DamagePerLevel;
    public override int DefaultDiceCount => 1;

    public static Catapult? Create(BaseChar? owner, Vector3 pos, int level, bool checkAlly) =>
        Launch<Catapult>(owner, pos, level, checkAlly);

    public override void Init(BaseChar owner, Vector3 pos)
    {
        // Load replaces the base Init, which would also put on the owner's weapon image and could
        // switch on the collider; a stone hurts through Boom.
        Load(owner, pos);
        InitShadow();
    }

    /// <summary>A siege engine owes nothing to the strength of whoever gives the order.</summary>
    public override void SetOwnerData(BaseChar owner)
    {
        Owner = owner;
        IsAlly = owner.IsAlly;
    }

    public override void Remove()
    {
        Shadow.Release(ref Shadow);
        base.Remove();
    }

    protected static T? Launch<T>(BaseChar? owner, Vector3 pos, int level, bool checkAlly) where T : Catapult
    {
        if (Create<T>(owner, pos) is not { } stone)
            return null;

        // Level comes before UpdateSprite, which looks the picture up by level and side; Init has
        // already set the side.
        stone.Level = level;
        stone.CheckAlly = checkAlly;
        stone.UpdateSprite();
        SoundHelper.Inst.PlaySound(eSoundType.Battle_catapult_shoot);
        return stone;
    }

    protected virtual void InitShadow()
    {
        Shadow = Shadow.Create(Trans, 1, false, BattleSprites.RoundShadow);
        Shadow?.SetPos(GroundPos);
    }

    protected virtual void UpdateSprite() => ShowSprite(CATAPULT_LEVEL.Get(Level, IsAlly)?.Id, 0.7f);

    protected void ShowSprite(string? spriteName, float scale)
    {
        SetSprite(BattleSprites.Collection, spriteName);
        SetSpriteScale(scale);
    }

    protected override IEnumerator<Wait> _Move(float startAngle)
    {
        yield return Wait.Seconds(LaunchDelay);
        // _Lob calls EndMove itself when its time runs out, so nothing follows here.
        yield return Wait.For(_Lob(Lift, SpinRate, MoveSpeed, Shadow));
    }

    protected override void EndMove()
    {
        // This only schedules the removal for after the next physics step, so Boom still has the
        // position and the owner.
        base.EndMove();
        Boom();
    }

    protected virtual void Boom()
    {
        SoundHelper.Inst.PlayRandSound(_impactSounds);
        List<BaseChar>? targets;
        if (CheckAlly)
            ObjectManager.Inst.FindCellRangeTargets(IsAlly, Trans.Position, out targets);
        else
            ObjectManager.Inst.FindCellRangeTargets(Trans.Position, out targets);

        // A null list makes the comparison false, so a landing that catches nobody still shakes
        // and smokes.
        for (var i = 0; i < targets?.Count; i++)
            OnTargetDamage(targets[i], CalBlastDamage(targets[i], isFirst: i == 0));

        CameraShake.Stone.Play();
        _PlayEffect();
    }

    protected virtual void OnTargetDamage(BaseChar target, int damage) => target.OnDamage(damage, Owner, false, false);

    protected virtual void _PlayEffect()
    {
        PlayEffect(eAnimEffectType.Hit_catapult, 1, 12);
        PlayEffect(eAnimEffectType.Hit_catapult_smoke, 1, 11);
    }
}
