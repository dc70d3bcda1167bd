/*
 * Pins the arithmetic of the game's rules with small inputs and exact results: experience, damage,
 * levels, random picks, angles, waves, bosses, poison and item texts. Rules that need no tables
 * are called directly, while those that read table rows or the user's record boot a game first.
 * Tests of random rules draw many samples and check their bounds or shares.
 */
namespace CinderMarch.Tests.Data;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

public class RuleTests
{
    /// <summary>
    /// A target of equal level 10 gives 10, one five levels lower gives 5, and one fifteen levels
    /// lower gives 0, not a negative sum.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 1, 22)]
    [InlineData(10, 10, 1, 10)]
    [InlineData(10, 5, 1, 5)]
    [InlineData(20, 5, 1, 0)]
    [InlineData(10, 11, 2.25f, 27)]
    public void A_kill_gives_experience_by_the_gap_in_level(int level, int targetLevel, float rate, int exp) =>
        Assert.Equal(exp, GameUtil.GetExp(level, targetLevel, rate));

    [Fact]
    public void Fractions_round_to_the_even_neighbour()
    {
        var half = new DamagePosInfo { BonusRates = [0.5f, -0.5f] };

        Assert.Equal((2, 1), (GameUtil.GetMainExp(9, 5), GameUtil.GetMainExp(10, 5)));
        // The results fit a tenth rounded to even, with a floor of 1: 2.5 gives 2, 3.5 gives 4,
        // and 0.3 is raised to 1.
        Assert.Equal([2, 4, 1], new[] { 25, 35, 3 }.Select(GameUtil.GetArcherExp));
        Assert.Equal([-110, -2, -110],
            [GameUtil.CalSortingOrder(0, 1), GameUtil.CalSortingOrder(0.25f, 0), GameUtil.CalSortingOrder(0, 2, 1)]);
        // The bonus is rounded by itself and then added. For 5 at position 1 it is 2.5, rounded to
        // 2, so 7; rounding the total of 7.5 would give 8. Positions count from 1, and position 3
        // has no rate, so its damage stays 5.
        Assert.Equal([7, 11, 3, 5],
            new[] { (1, 5), (1, 7), (2, 5), (3, 5) }.Select(hit => DAMAGE_POS.CalDamage(half, hit.Item1, hit.Item2)));
    }

    [Fact]
    public void Levels_decide_the_malus_the_ammunition_and_the_reserve()
    {
        using var game = TestGame.Booted();

        Assert.Equal([0, -0.1f, -1], new[] { 11, 12, 39 }.Select(target => GameUtil.GetDamageRateByLevelGap(10, target)));
        // Ammunition grows by 5 at every fifth level: level 23 has passed four such steps, so 10 +
        // 4 * 5 = 30.
        Assert.Equal([10, 15, 30], new[] { 4, 5, 23 }.Select(GameUtil.CalAmmo));
        // Up to level 100 the reserve gains 5 per ten full levels, so 99 gives 50 + 45 = 95. From
        // there it gains 10 per fifty full levels, so 199 still has 110.
        Assert.Equal([50, 55, 95, 100, 100, 110, 110, 120],
            new[] { 1, 10, 99, 100, 101, 150, 199, 200 }.Select(level => new UserChar(GameCharId.SISTER, level).MaxCount));
    }

    [Fact]
    public void The_level_follows_from_the_experience_within_the_table_and_far_beyond_it()
    {
        using var game = TestGame.Booted();
        int last = EXP.Total;

        Assert.Equal(EXP.Get(last)!.TotalExp + 25500, EXP.GetNeedExp(last + 1));
        // GetNeedExp(level) is the total at which that level ends: one point less still belongs to
        // it, the exact sum already to the next.
        for (int level = 1; level < 2000; level++)
            Assert.Equal((level, level + 1), (EXP.CalLevel(EXP.GetNeedExp(level) - 1), EXP.CalLevel(EXP.GetNeedExp(level))));
    }

    [Theory]
    [InlineData(false, 6)]
    [InlineData(true, 11)]
    public void Mastery_confines_a_roll_to_the_upper_half(bool isDex, int lowest)
    {
        var die = new DamageInfo { Min = 2, Max = 7 };
        var rolls = Enumerable.Range(0, 1000).Select(_ => DAMAGE.CalDamage(die, level: 3, isDex)).ToList();

        // Level 3 scales the range 2 to 7 to 6 to 21, and mastery lifts the low end to 11. Both
        // ends must really be rolled, so a wider range would need more than 1000 draws.
        Assert.Equal((lowest, 21), (rolls.Min(), rolls.Max()));
    }

    [Fact]
    public void Weighted_picks_follow_their_weights_and_stay_in_range()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        int[] whole = [.. Enumerable.Range(0, 4000).Select(_ => Util.RandRate(new[] { 0, 1, 0, 3 }))];
        int[] fractional = [.. Enumerable.Range(0, 4000).Select(_ => Util.RandRate(new[] { 0, 0.1f, 0, 0.3f }))];

        Assert.All(new[] { whole, fractional }, picks =>
        {
            Assert.Equal([1, 3], picks.Distinct().Order());
            // Index 1 holds a quarter of the weight, so about 1000 of 4000 picks; the fixed seed
            // keeps the count the same on each run.
            Assert.InRange(picks.Count(index => index == 1), 900, 1100);
        });
    }

    /// <summary>
    /// The sign follows y. With y at 0 the turn counts as positive, so straight back is 180 and a
    /// turn into depth is 90.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 90)]
    [InlineData(1, -1, 0, -45)]
    [InlineData(-1, 0, 0, 180)]
    [InlineData(-1, 1, 0, 135)]
    [InlineData(0, 0, -1, 90)]
    public void An_angle_is_the_signed_turn_from_the_right(float x, float y, float z, float degrees) =>
        Assert.Equal(degrees, Util.GetAngle(Vector3.UnitX, new Vector3(x, y, z)), tolerance: 0.01f);

    [Fact]
    public void A_boss_stands_last_in_a_wave_that_is_too_short_for_its_column()
    {
        using var game = TestGame.Booted();
        var enemies = new Dictionary<eGroupType, List<CharInfo>> { [eGroupType.KH] = CHAR.GetArmyByGroup(eGroupType.KH) };

        var wave = GameUtil.GetSpawnEnemyDatas(enemies, level: 1, GameCharId.FIRST_BOSS);

        // The wave has just these two columns, so no gap is filled in before the boss.
        Assert.Equal([CHAR.Get(eGroupType.KH, eSpawnType.Infantry)!.Id, GameCharId.FIRST_BOSS], wave.Select(column => column.Id));
    }

    [Fact]
    public void A_beaten_boss_grows_once_and_returns_after_as_many_minutes_as_its_level()
    {
        using var game = TestGame.Booted();
        var boss = new UserBoss(GameCharId.FIRST_BOSS, level: 10);

        boss.ChangeNext();
        // The second call comes while the boss is still beaten and must not add another gain; one
        // gain is 2 to 5 levels.
        boss.ChangeNext();
        Assert.InRange(boss.Level, 12, 15);

        // The wait uses the level after the growth: a boss now at 12 is still away after 11:59 and
        // back at 12:00.
        game.SkipTime(TimeSpan.FromMinutes(boss.Level) - TimeSpan.FromSeconds(1));
        Assert.False(boss.IsSpawned);
        game.SkipTime(TimeSpan.FromSeconds(1));
        Assert.True(boss.IsSpawned);
    }

    [Fact]
    public void Poison_ticks_at_once_and_then_by_its_interval()
    {
        var poison = DebuffData.Create(new CharSkillInfo { SkillType = eSkillType.Poison, Value = 1 }, eSpawnType.Archers, 5);

        // The first update already ticks, and the next tick comes three updates, or 0.75, later.
        Assert.Equal([true, false, false, true], Enumerable.Range(0, 4).Select(_ => poison.Update(0.25f)));
    }

    [Theory]
    [InlineData("0.05", eItemGrade.Common, 5)]
    [InlineData("0.05", eItemGrade.Legendary, 11)]
    [InlineData("0.53", eItemGrade.Rare, 56)]
    public void An_item_describes_its_skill_with_the_bonus_of_its_grade(string value, eItemGrade grade, int shown)
    {
        using var game = TestGame.Booted();
        // The description finds the grade and the army class through the item's key, so the item
        // must be in the inventory first.
        var item = USER.Inventory.AddItemEquip(ITEM_ARMOR.Rows[0].ID, 1, grade, eArmyClass.Cavalry)!;
        // With a GradeAddValue of 3, Common adds nothing, Rare adds 3 and Legendary 6, so 0.05 is
        // shown as 5 or 11 and 0.53 as 56.
        var skill = new ItemSkillInfo { ItemSkillType = eItemSkillType.ArmyPower, ItemSkillValues = [value], GradeAddValue = 3 };

        Assert.Equal($"{Markup.Colored(STRING.Get("text_cavalry"), Theme.Gold)} {STRING.GetFormat("text_itemskill_power", shown)}",
            GameUtil.GetItemSkillDesc(skill, item.Key, equip: false));
    }
}
