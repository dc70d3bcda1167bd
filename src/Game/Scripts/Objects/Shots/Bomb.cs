namespace CinderMarch.Scripts.Objects.Shots;

using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A thrown pot that bursts where it lands and hurts every opponent in that cell.</summary>
internal class Bomb : Bullet
{
    const float MinLift = 2;
    const float MaxLift = 4;
    const float FullLiftDistance = 12;
    const float SpinRate = 3;
    const float ShadowScale = 0.2f;

    public Shadow? Shadow;

    // Kept from the throw, because the thrower may be gone when the bomb lands.
    ItemWeaponRangeInfo? _weapon;

    /// <summary>How far above the middle of its way the arc of a throw is pulled.</summary>
    public static float GetLift(float distance) => float.Lerp(MinLift, MaxLift, Math.Min(distance / FullLiftDistance, 1));

    public override void Init(BaseChar owner, Vector3 pos)
    {
        base.Init(owner, pos);
        _weapon = ITEM_WEAPON_RANGE.Get(owner.ItemWeaponData?.ID);
        Shadow = Shadow.Create(Trans, ShadowScale, false, BattleSprites.RoundShadow);
        Shadow?.SetPos(GroundPos);
    }

    public override void Remove()
    {
        Shadow.Release(ref Shadow);
        base.Remove();
    }

    protected override IEnumerator<Wait> _Move(float startAngle) =>
        _Lob(GetLift(Vector3.Distance(From.Pos, To.Pos)), SpinRate, 1, Shadow);

    protected override void EndMove()
    {
        base.EndMove();
        Boom();
    }

    void Boom()
    {
        if (ObjectManager.Inst.FindCellTargets(IsAlly, Trans.Position, out var targets))
        {
            for (var i = 0; i < targets.Count; i++)
            {
                var damage = CalBlastDamage(targets[i], isFirst: i == 0);
                targets[i].OnDamage(damage, Owner, false, false);
                if (i == 0)
                    Owner?.AtkSkillTarget(targets[i], damage);
            }
        }

        if (_weapon is null)
            return;

        PlayEffect(_weapon.EffectHit, _weapon.EffectHitScale, 5);
        PlayEffect(_weapon.EffectHitAfter, _weapon.EffectHitScale, 6);
        SoundHelper.Inst.PlaySound(Util.Rand(_weapon.SoundHit));
        if (_weapon.UseShake)
            CameraShake.Bomb.Play();
    }
}
