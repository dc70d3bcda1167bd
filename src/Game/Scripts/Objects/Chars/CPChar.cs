/*
 * Replaces the idle sequence with a timer that calls Attack, which fires only in battle and once a
 * target is found. The shot sequences then check the target, aim, and launch a fireball from the
 * muzzle.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Shots;

/// <summary>The siege unit on the field: it stays in its cell and throws a fireball every few seconds.</summary>
internal class CPChar : SupportChar
{
    const float AimHeight = 1;
    const float AtkInterval = 5;

    public float CalAtkTime => StaggeredNow;

    /// <summary>Whatever weapon it shows, it hits like a heavy bow.</summary>
    public override void SetDamageData(eItemStyle itemWeaponStyle)
    {
        base.SetDamageData(itemWeaponStyle);
        // Set after the base call, so that this row is the one that stays.
        DamageData = DAMAGE.Get(eArmyClass.Archers, eItemStyle.Power);
    }

    public void Attack()
    {
        if (this.InBattle() && FindTarget())
            Shoot(CurTarget, true);
    }

    protected override IEnumerator<Wait> _Idle() => _ActEvery(AtkInterval, () => CalAtkTime, Attack);

    protected override IEnumerator<Wait> _AttackRange(BaseChar? target, bool updateWeapon)
    {
        if (IsValid(target))
            yield return Wait.For(_PlayShot(_ShootBullet(target)));
    }

    protected override IEnumerator<Wait> _ShootBullet(BaseChar target)
    {
        var angle = GetAimAngle(target);
        yield return Aim(angle);
        // Aiming takes time, and a unit that died or was removed meanwhile must not fire.
        if (!IsValid(this))
            yield break;

        var fireball = Bullet.Create<Fireball>(this, FlashMuzzle(eAttachNodeType.AtkRange, angle));
        // The position is read after aiming, so a target that moved meanwhile is still led to.
        fireball?.Move(target.Trans.Position.Add(0, AimHeight, 0), AimHeight, 0);
    }
}
