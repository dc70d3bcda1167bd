/*
 * Fires the different kinds of shot and checks how long they fly, how high they climb, whom they
 * hit and for how much. Most tests create a shot, send it off with Move and run frames until it
 * should have landed. Fire does the first two steps for plain bullets between two units.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.Objects.Shots;

public class ShotTests : Skirmish
{
    [Theory]
    [InlineData(5, 500, 1)]
    [InlineData(5, 250, 2)]
    [InlineData(0, 500, 0)]
    public void A_straight_shot_flies_for_its_length_over_its_speed(float length, float speed, float seconds)
    {
        var shot = Bullet.Create<Bullet>(Ally(), new Vector3(0, 9, 0))!;
        shot.LengthPerSecond = speed;
        shot.Move(new Vector3(length, 9, 0), 6, 0);
        // For a flight of no length this is negative and runs no frames, so the check shows that
        // Move itself does not remove the shot.
        Advance(seconds - 0.05f);
        Assert.False(shot.Removed);
        Advance(0.15f);
        Assert.True(shot.Removed);
    }

    [Fact]
    public void A_curved_flight_of_no_length_ends_too()
    {
        var (owner, spot) = (Ally(), new Vector3(9, 3, 0));
        Bullet[] shots =
            [Bullet.Create<Arrow>(owner, spot)!, Bullet.Create<Bomb>(owner, spot)!, Catapult.Create(owner, spot, 1, true)!];
        // Each shot is sent to the spot where it already is, so its flight time cannot depend on a
        // distance above zero.
        Array.ForEach(shots, shot => shot.Move(spot, 0, 30));
        Advance(0.7f);
        Assert.All(shots, shot => Assert.True(shot.Removed));
    }

    [Theory]
    [InlineData("df_archers", 4, 15)]
    [InlineData("df_archers", 10, 15)]
    [InlineData("df_archers", 10, 144)]
    [InlineData("hr_archers", 10, 15)]
    [InlineData("hr_archers", 4, 144)]
    public void A_shot_finds_its_mark_at_any_frame_rate(string shooterId, int targetCol, int framesPerSecond)
    {
        var (shooter, target) = (Muster<AllyChar>(shooterId, 1), Enemy(col: targetCol));
        shooter.SetPos(BgManager.Inst.GetPos(1, 1));
        shooter.Shoot(target, false);
        // Four seconds at the given rate, 60 frames at 15 a second or 576 at 144. Advance would
        // not do, as its frame length is fixed.
        for (var frame = 0; frame < 4 * framesPerSecond; frame++)
            Runtime.Frame(1f / framesPerSecond);
        Assert.InRange(target.Wounds, 1, shooter.DamageMax * 2);
    }

    [Theory]
    [InlineData(4.9f, 0, 22.25f)]
    [InlineData(6, 14.29f, 25)]
    [InlineData(12, 40, 40)]
    [InlineData(20, 40, 40)]
    public void Shots_are_lobbed_more_steeply_the_further_they_go(float distance, float arrowAngle, float bombAngle)
    {
        // The arrow samples fit 10 + (distance - 5) x 30 / 7 from 5 units on, so 6 gives 14.29,
        // and 0 at 4.9. The bomb samples fit 10 + 2.5 x distance. Both stop at 40.
        Assert.Equal(arrowAngle, BaseChar.GetArrowAngle(distance), 0.01f);
        Assert.Equal(bombAngle, BaseChar.GetBombAngle(distance), 0.01f);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(10, 2 / 3f)]
    [InlineData(40, 1)]
    public void A_far_arrow_climbs_by_its_angle(float angle, float shareOfArc)
    {
        var arrow = Bullet.Create<Arrow>(Ally(), new Vector3(0, 4, 0))!;
        arrow.Move(new Vector3(-8, 4, 0), 1, isNear: false, angle);
        var peak = 0f;
        // The frame limit keeps a shot that never lands from hanging the test. The check after the
        // loop tells the two endings apart.
        for (var frame = 0; frame < 200 && !arrow.Removed; frame++)
        {
            peak = Math.Max(peak, arrow.Trans.Position.Y - 4);
            Advance(FrameTime);
        }

        Assert.True(arrow.Removed);
        Assert.Equal(arrow.CurveHeight.Evaluate(0.5f) * shareOfArc, peak, 0.01f);
    }

    [Fact]
    public void A_shot_hits_only_the_first_opponent_in_its_row()
    {
        var shooter = Ally(col: 1);
        // An ally in the way and enemies in the rows on either side must be passed by. The enemy
        // at column 6 stops the shot before its mark at column 8.
        Fighter[] others = [Ally(col: 3), Enemy(col: 5, row: 2), Enemy(col: 5, row: 0), Enemy(col: 6), Enemy(col: 8)];
        Fire(shooter, others[^1]);
        Advance(1);
        Assert.Equal([0, 0, 0, 10, 0], others.Select(unit => unit.Wounds));
        Assert.Equal(1, shooter.Hits);
    }

    [Fact]
    public void A_shot_owes_nothing_to_the_unit_that_its_owner_has_become()
    {
        var (shooter, target) = (Ally(col: 1), Enemy(col: 8));
        shooter.DamageData = new DamageInfo { Min = 7, Max = 7 };
        Fire(shooter, target).DexLevelRate = 0;
        // The owner is set up afresh while its shot is in the air. The shot must keep the 7 it was
        // fired with, ignore the new die of 90 and credit no hit to the new unit.
        shooter.SetByData(1, shooter.CharData, 1);
        shooter.DieValue = 90;
        Advance(1);
        Assert.Equal((7, 0), (target.Wounds, shooter.Hits));
    }

    [Fact]
    public void A_stone_is_worth_fifty_a_level_wherever_its_owner_stands() =>
        Assert.Equal(500, Catapult.Create(Ally(), Vector3.Zero, 10, true)!.CalDamage(eBattleType.Idle, eArmyClass.Cavalry));

    [Theory]
    [InlineData(1, 2, 5)]
    [InlineData(59, 8, 5)]
    [InlineData(75, 1, 7)]
    [InlineData(150, 3, 10)]
    public void A_ballista_fires_its_count_of_bolts_however_many_targets_there_are(int level, int targets, int bolts)
    {
        Ballista.Play(Ally(), [.. Enumerable.Range(0, targets).Select(_ => Enemy())], level);
        // Bolts can outnumber targets, as with 7 for one, or fall short, as with 5 for eight.
        Assert.Equal(bolts, Scenes.FindAll<Ballista>().Count(bolt => bolt.IsRunning));
    }

    static Bullet Fire(BaseChar shooter, BaseChar target)
    {
        var shot = Bullet.Create<Bullet>(shooter, shooter.Trans.Position.Add(0, 0.9f, 0))!;
        shot.Move(target.Trans.Position.Add(0, shot.MoveHeight, 0), shot.MoveHeight, 0);
        return shot;
    }
}
