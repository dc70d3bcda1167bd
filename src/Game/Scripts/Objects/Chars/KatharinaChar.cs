/*
 * Replaces the hero's close combat with a ranged loop. _Battle closes in until the target is
 * within firing reach, then attacks whenever the attack timer allows. StartAttack resets that
 * timer and calls Shoot, _ShootBullet sends one bullet from each of two muzzles, and GetDamage
 * lowers the damage rate.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;

/// <summary>A hero who keeps her distance and fires two half-strength bullets with each attack.</summary>
internal class KatharinaChar : HeroChar
{
    const float BulletDamageRate = 0.5f;
    const float BulletGap = 0.1f;

    // In cells: she runs up to the first, and stands her ground while the target stays within the second.
    const float StandOffCells = 3;
    /// <summary>
    /// One cell more than StandOffCells: a target that steps back from three cells to four is still
    /// shot at, and she need not run again.
    /// </summary>
    const int FiringCells = 4;

    public override void GetDamage(InputDamageData input, out OutputDamageData output)
    {
        base.GetDamage(input, out output);
        // Comes after the base call, which fills the output that this changes.
        output.SetDamageRate(BulletDamageRate);
    }

    public override void StartAttack()
    {
        ResetAtkTime(0);
        if (CurTarget is { } target)
            Shoot(target, true);
    }

    protected override IEnumerator<Wait> _MoveMenual(bool isRun, Func<Vector3> getTo, Action? callback) =>
        _MoveUntilInReach(StandOffCells, isRun, getTo, callback);

    protected override IEnumerator<Wait> _Battle()
    {
        IsSpawning = false;
        Panel?.SetBattle(true);
        BeginFight();

        while (KeepsFighting)
        {
            // While she is moving or stunned, the loop only waits, so no attack or new move starts
            // on top.
            if (IsMoving || IsSturn)
            {
                yield return Wait.Frame;
                continue;
            }

            var target = CurTarget;
            if (IsInAtkArea(target, FiringCells, SameLineDelta))
            {
                TurnTarget();
                if (IsAtkReady)
                {
                    yield return Wait.For(_IdleAtk());
                    OnAttackStarted();
                }
            }
            else
            {
                if (target is null)
                {
                    // With no new target she heads back and leaves the loop; with one, she falls
                    // through to _BattleMove.
                    OnTargetLost();
                    if (!FindTarget())
                    {
                        ReturnMyPos(this.GetEndMoveAnimClip(), 0);
                        break;
                    }
                }

                yield return Wait.For(_BattleMove(true));
            }

            yield return Wait.Frame;
        }

        EndFight(eCharState.Idle);
    }

    protected override IEnumerator<Wait> _ShootBullet(BaseChar target)
    {
        var angle = GetAimAngle(target);
        yield return Aim(angle);

        // Counts through the enum, so AtkRange2 must stay directly after AtkRange. Validity is
        // tested before each bullet: if she falls during the gap, the second is not fired. Both
        // use the angle taken at the start.
        for (var muzzle = eAttachNodeType.AtkRange; muzzle <= eAttachNodeType.AtkRange2 && IsValid(this); muzzle++)
        {
            FireBullet(muzzle, target, angle);
            yield return Wait.Seconds(BulletGap);
        }
    }
}
