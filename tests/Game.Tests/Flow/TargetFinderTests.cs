/*
 * Checks how units choose whom to attack, shoot, heal and bless, on a battlefield where only the
 * commander is left standing at first. Each test puts units into chosen cells with Place, calls a
 * search of ObjectManager and compares the units it returns. The last test moves units about at
 * random and compares the searches with plain walks through CharDic, which serve as the reference.
 * The game and its ObjectManager are shared by the methods of one instance, and xUnit makes a new
 * instance for each case.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using static CinderMarch.Tests.Flow.Battles;

public sealed class TargetFinderTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the game is started before the next field
    /// takes its ObjectManager, and the constructor body clears the enemies last.
    /// </summary>
    readonly TestGame _game = OnTheMarch();
    readonly ObjectManager _field = ObjectManager.Inst;

    // Only the commander is left, in column 1 of the middle row.
    public TargetFinderTests() => SlayEnemies();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_unit_goes_for_the_foremost_enemy_of_its_row_before_a_nearer_one_elsewhere()
    {
        var (inRow, _, nearer) = (Place<EnemyChar>(7, 1), Place<EnemyChar>(9, 1), Place<EnemyChar>(5, 0));
        var (middle, bottom) = (Place<AllyChar>(4, 1), Place<AllyChar>(4, 2));
        // The middle unit takes the enemy at column 7 of its own row although the one at (5, 0) is
        // nearer. Row 2 holds no enemy, so the bottom unit falls back to the nearest: one column
        // and two rows away, against three columns and one row.
        Assert.True(_field.FindTarget(middle) && _field.FindTarget(bottom));
        Assert.Equal((inRow, nearer), (middle.CurTarget, bottom.CurTarget));
    }

    [Fact]
    public void Volleys_fall_on_the_foremost_column_that_is_not_next_to_the_shooters()
    {
        BaseChar[] enemies = [Place<EnemyChar>(3, 1), Place<EnemyChar>(6, 1), Place<EnemyChar>(4, 0), Place<EnemyChar>(4, 2)];
        BaseChar[] allies = [Place<AllyChar>(7, 0), Place<AllyChar>(6, 0), Place<AllyChar>(2, 0)];

        // From column 2 the enemy in column 3 is adjacent and passed over, so the volley falls on
        // both units in column 4. From column 8 the other side skips column 7 and hits column 6.
        // From column 5, column 6 is adjacent and columns 3 and 4 lie behind, so nothing is found.
        Assert.True(_field.FindRangeTargets(true, 2, out var targets));
        Assert.Equal(enemies[2..], targets.OrderBy(unit => unit.Row));
        Assert.True(_field.FindRangeTargets(false, 8, out targets));
        Assert.Equal([allies[1]], targets);
        Assert.False(_field.FindRangeTargets(true, 5, out _));
    }

    [Fact]
    public void Healing_goes_to_a_wounded_commander_first_but_never_to_a_dead_one()
    {
        var (scratched, mauled, commander) = (Place<AllyChar>(3, 0), Place<AllyChar>(3, 2), _field.MainChar!);
        scratched.SetHP(scratched.MaxHP - 1);
        mauled.SetHP(1);
        (int, BaseChar)[] cases = [(commander.MaxHP, mauled), (commander.MaxHP - 1, commander), (0, mauled)];
        // With the commander unhurt, the unit at 1 HP wins over the one that lacks a single point,
        // though that one was placed first. One point missing is enough to put the commander ahead
        // of both, and at 0 HP he is passed over again.
        foreach (var (hp, expected) in cases)
        {
            commander.SetHP(hp);
            Assert.True(_field.FindHealTarget(out var target));
            Assert.Same(expected, target);
        }
    }

    [Fact]
    public void Blessings_go_to_those_who_fight_and_pass_over_those_already_blessed()
    {
        var (fighter, idler) = (Place<AllyChar>(3, 0), Place<AllyChar>(3, 2));
        fighter.CurState = eCharState.Battle;
        _field.MainChar!.AddBuff(eBuffType.Power, 12);

        _field.FindBlessTarget(out var blessed, 1);
        Assert.Equal([fighter], blessed);
        _field.FindBlessTarget(out blessed, 3);
        // There is room for a third, but the commander already carries Power and is left out.
        Assert.Equal([fighter, idler], blessed);
    }

    [Theory]
    [InlineData(2, 5, 4)]
    [InlineData(8, 5, 6)]
    [InlineData(0, 0, 1)]
    public void An_attacker_stands_on_its_own_side_of_the_target_unless_that_is_off_the_field(int from, int target, int standsIn)
    {
        // From the left the attacker stops at column 4 of a target in 5, from the right at 6. With
        // both in column 0 its own side would be column -1, so it takes 1. It also ends in the
        // target's row 2, not in its own row 0.
        var point = ObjectManager.GetRealtimeTargetTo(Place<AllyChar>(from, 0), Place<EnemyChar>(target, 2), 1);
        Assert.Equal((standsIn, 2), (BgManager.Inst.GetCol(point), BgManager.Inst.GetRow(point)));
    }

    [Fact]
    public void Searches_see_each_unit_where_it_stands_at_that_moment_in_the_order_of_the_registry()
    {
        var (cols, rows) = BgManager.Inst.Grid.GridSize;
        // The fixed seed repeats the same moves on every run, so a failing step can be reproduced.
        var random = new Random(7);
        List<BaseChar> units = [];
        for (var step = 0; step < 60; step++)
        {
            // Twenty units join in sixty steps, ten a side: enemies at steps 0, 6, 12 and so on,
            // allies at 3, 9, 15. Step 0 adds one, so the pick below never draws from an empty
            // list.
            if (step % 3 == 0)
                units.Add(step % 2 == 0 ? Place<EnemyChar>(random.Next(cols), random.Next(rows)) : Place<AllyChar>(random.Next(cols), random.Next(rows)));
            var stray = units[random.Next(units.Count)];
            // Up to half a unit of offset on each axis takes the unit off the exact cell centre,
            // so the searches must work from its position.
            var nudge = new Vector3((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f, 0);
            stray.SetPos(BgManager.Inst.GetPos(random.Next(cols), random.Next(rows)) + nudge);
            if (step % 7 == 6)
                stray.SetHP(0);

            for (var col = 0; col < cols; col++)
            {
                for (var row = 0; row < rows; row++)
                {
                    _field.FindCellTargets(col, row, out var found);
                    Assert.Equal(Scan(unit => unit.GetRealtimeCol() == col && unit.GetRealtimeRow() == row), found);
                }
            }

            foreach (var side in new[] { true, false })
            {
                var opponents = Scan(unit => unit.IsAlly != side);
                // The front is the lowest column for the allies' opponents and the highest for the
                // enemies'. Without opponents DefaultIfEmpty gives 0, which does no harm, as the
                // filter below then has nothing to pass.
                var front = side ? opponents.Select(unit => unit.GetRealtimeCol()).DefaultIfEmpty().Min()
                    : opponents.Select(unit => unit.GetRealtimeCol()).DefaultIfEmpty().Max();
                _field.FindFrontTargets(side, out var targets);
                Assert.Equal(opponents.Where(unit => unit.GetRealtimeCol() == front), targets);
            }

            // Each unit's own choice, the foremost of its row or else the nearest, is the one a walk through the registry makes.
            foreach (var finder in _field.CharDic.Values)
            {
                finder.TargetQueue.Clear();
                bool byCell = _field.FindTarget(finder);
                // Both ways of searching write to the same TargetQueue, so the first result is
                // copied out before the queue is cleared for the second.
                BaseChar[] chosen = [.. finder.TargetQueue];
                finder.TargetQueue.Clear();
                List<BaseChar> everyOpponent = [.. _field.CharDic.Values.Where(unit => unit.IsAlly != finder.IsAlly)];
                bool byScan = ObjectManager.FindTargetOfLine(finder, everyOpponent) || ObjectManager.FindTargetOfLength(finder, everyOpponent);
                Assert.Equal(byScan, byCell);
                Assert.Equal(finder.TargetQueue, chosen);
            }
        }

        // Reads the registry afresh on each call and keeps its order, so the comparisons above
        // check the order of the results as well as their members.
        List<BaseChar> Scan(Func<BaseChar, bool> where) => [.. _field.CharDic.Values.Where(unit => BaseChar.IsValid(unit) && where(unit))];
    }

    BaseChar Place<T>(int col, int row) where T : BaseChar
    {
        var unit = ObjectManager.CreateChar<T>(Vector3.Zero, Army(eSpawnType.Infantry).Data!, 1)!;
        if (unit.IsAlly)
            _field.AddSpawnedChar(unit, col, row);
        else
            ObjectManager.UpdateGridPos(unit, col, row);
        return unit;
    }
}
