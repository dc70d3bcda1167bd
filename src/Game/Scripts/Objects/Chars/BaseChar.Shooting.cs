namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Shots;

// Ranged attacks: aiming with the waist and loosing bullets, arrows and bombs.
public partial class BaseChar
{
    const float MaxDirectAimAngle = 30;
    const float MinLobAngle = 10;
    const float MaxLobAngle = 40;

    // Distances in world units: arrows fly flat below the first, and shots are lobbed steepest from the second.
    const float NearShotDistance = 5;
    const float FullLobDistance = 12;

    const float ArrowOvershoot = 0.5f;
    const float FarArrowLandingHeightRate = 0.2f;
    const float BowDrawSoundDelay = 0.5f;
    const float WaistReturnTime = 0.3f;

    /// <summary>A turn of the waist is running.</summary>
    public bool IsRotating;

    public virtual void Shoot(BaseChar? target, bool updateWeapon) => Run(_AttackRange(target, updateWeapon));

    /// <summary>Leans the upper body back by so many degrees. Ignored while another turn runs.</summary>
    public void RotateWaist(float angle, float playTime)
    {
        if (IsRotating)
            return;

        IsRotating = true;
        ObjRoutine.Play(nameof(RotateWaist), _RotateWaist(angle, playTime));
    }

    public void ResetWaist()
    {
        if (WaistNode.IsAlive())
            WaistNode.LocalRotation = Quaternion.Identity;
        IsRotating = false;
    }

    /// <summary>The launch angle in degrees of an arrow that has so far to go; 0 for a flat shot.</summary>
    public static float GetArrowAngle(float distance) =>
        distance < NearShotDistance ? 0 : GetLobAngle((distance - NearShotDistance) / (FullLobDistance - NearShotDistance));

    public static float GetBombAngle(float distance) => GetLobAngle(distance / FullLobDistance);

    protected virtual IEnumerator<Wait> _AttackRange(BaseChar? target, bool updateWeapon)
    {
        if (!IsValid(target) || ItemWeaponData is null)
            yield break;

        var shot = ITEM_WEAPON.GetWeaponRangeType(ItemWeaponData) switch
        {
            eWeaponRangeType.Arrow => _ShootArrow(target),
            eWeaponRangeType.Bomb => _ShootBomb(target),
            _ => _ShootBullet(target),
        };
        yield return Wait.For(_PlayShot(shot));
        if (updateWeapon)
            this.UpdateWeapon();
    }

    /// <summary>Plays the whole ranged attack clip around the sequence that aims and fires.</summary>
    protected IEnumerator<Wait> _PlayShot(IEnumerator<Wait> shot)
    {
        IsAtk = true;
        var clipEnd = Clock.Now + GetClipLength(eAnimClipType.AtkRange);
        PlayQueuedNow(eAnimClipType.AtkRange, eAnimClipType.Idle);
        yield return Wait.For(shot);

        SoundHelper.Inst.PlaySound(SOUND.GetRandAtkVoice(SoundData));
        SoundHelper.Inst.PlaySound(WeaponAtkSound);

        StraightenWaist();
        if (clipEnd > Clock.Now)
            yield return Wait.Seconds(clipEnd - Clock.Now);
        IsAtk = false;
    }

    protected virtual IEnumerator<Wait> _ShootBullet(BaseChar target)
    {
        var angle = GetAimAngle(target);
        yield return Aim(angle);
        if (IsValid(this))
            FireBullet(eAttachNodeType.AtkRange, target, angle);
    }

    /// <summary>Turns the waist to the angle, and gives the wait until the shot is due.</summary>
    protected Wait Aim(float angle)
    {
        RotateWaist(angle, DataRangeAtkTime);
        return Wait.Seconds(DataRangeAtkTime);
    }

    /// <summary>Degrees above (positive) or below the unit's line of sight at which the target stands.</summary>
    protected float GetAimAngle(BaseChar target)
    {
        var offset = target.Trans.Position - Trans.Position;
        var angle = float.RadiansToDegrees(MathF.Atan2(offset.Y, offset.X * Dir.X));
        return Math.Clamp(angle, -MaxDirectAimAngle, MaxDirectAimAngle);
    }

    protected void FireBullet(eAttachNodeType muzzle, BaseChar target, float angle)
    {
        if (Bullet.Create<Bullet>(this, FlashMuzzle(muzzle, angle)) is { } bullet)
            bullet.Move(target.Trans.Position.Add(0, bullet.MoveHeight, 0), bullet.MoveHeight, 0);
    }

    /// <summary>Plays the weapon's firing effect, and gives the point where the shot starts.</summary>
    protected Vector3 FlashMuzzle(eAttachNodeType muzzle, float angle)
    {
        var start = GetShotStart(muzzle);
        SpriteAnimEffect.Atk(this, ITEM_WEAPON_RANGE.GetEffectAtk(ItemWeaponData?.ID), start, angle);
        return start;
    }

    static float GetLobAngle(float rate) => MinLobAngle + (MaxLobAngle - MinLobAngle) * Math.Clamp(rate, 0, 1);

    IEnumerator<Wait> _ShootArrow(BaseChar target)
    {
        SoundHelper.Inst.PlayDelaySound(GameUtil.GetAtkReadySound(ArmyClass, ItemWeaponStyle), BowDrawSoundDelay);
        var distance = GetDistanceTo(target);
        var isNear = distance < NearShotDistance;
        var startAngle = GetArrowAngle(distance);
        yield return Aim(isNear ? GetAimAngle(target) : startAngle);

        var start = GetShotStart(eAttachNodeType.AtkRange);
        if (!IsValid(this) || Bullet.Create<Arrow>(this, start) is not { } arrow)
            yield break;

        var height = arrow.MoveHeight;
        var feet = target.Trans.Position;
        var overshoot = feet.X > start.X ? ArrowOvershoot : -ArrowOvershoot;
        var aim = feet.Add(overshoot, isNear ? height : height * FarArrowLandingHeightRate, 0);
        arrow.Move(aim, height, isNear, startAngle);
        if (!isNear)
            arrow.ToRow = BgManager.Inst.GetRow(aim);
    }

    IEnumerator<Wait> _ShootBomb(BaseChar target)
    {
        var angle = GetBombAngle(GetDistanceTo(target));
        yield return Aim(angle);
        if (IsValid(this))
            Bullet.Create<Bomb>(this, GetShotStart(eAttachNodeType.AtkRange))?.Move(target.Trans.Position, 0, angle);
    }

    /// <summary>Turns the waist back, even while the aiming turn still runs.</summary>
    void StraightenWaist()
    {
        IsRotating = false;
        RotateWaist(0, WaistReturnTime);
    }

    IEnumerator<Wait> _RotateWaist(float angle, float playTime)
    {
        if (WaistNode.IsAlive())
        {
            var from = WaistNode.LocalRotation;
            var to = Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(angle));
            for (var start = Clock.Now; Clock.Now - start < playTime;)
            {
                WaistNode.LocalRotation = Quaternion.Slerp(from, to, (Clock.Now - start) / playTime);
                yield return Wait.Frame;
            }

            WaistNode.LocalRotation = to;
        }

        IsRotating = false;
    }

    float GetDistanceTo(BaseChar target) => Vector3.Distance(Trans.Position.To2D(), target.Trans.Position.To2D());

    Vector3 GetShotStart(eAttachNodeType muzzle) =>
        (FindAttachNode(muzzle)?.Position ?? Trans.Position.Add(0, Height * 0.5f, 0)).To2D();
}
