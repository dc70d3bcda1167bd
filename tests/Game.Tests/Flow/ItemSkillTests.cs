/*
 * Checks what worn or carried items do to the army and the player through the shared
 * ItemSkillManager. Most tests put on items with Wear, which refreshes the skills, and then query
 * the manager or the user record. The test framework builds a new instance for each case, so each
 * boots and disposes its own game.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.framework.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

public sealed class ItemSkillTests : IDisposable
{
    readonly TestGame _game = TestGame.Booted(SaveKind.Early);

    static ItemSkillManager Skills => ItemSkillManager.Inst;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(eItemGrade.Common, 10)]
    [InlineData(eItemGrade.Rare, 13)]
    [InlineData(eItemGrade.Legendary, 16)]
    public void An_items_bonus_grows_with_its_grade_and_helps_only_its_own_class(eItemGrade grade, int power)
    {
        Wear("wp_bjorn", grade);
        Assert.Equal((power, 0), (Skills.GetArmyPower(eSpawnType.Infantry), Skills.GetArmyPower(eSpawnType.Cavalry)));
    }

    [Fact]
    public void Game_wide_bonuses_add_up_across_items_and_bundles_and_end_when_taken_off()
    {
        var sceptre = Wear("wp_ludwig");
        Wear("ar_dagrun");
        Assert.Equal(35, Skills.GetValue(eItemSkillType.ReduceTimeSpawn));
        Assert.Equal(sceptre.Key, Skills.GetData(eItemSkillType.UpExp)!.ItemKey);

        USER.MainChar.UnequipItem(eItemEquipType.Weapon);
        // Taking an item off is followed by a refresh, just as Wear does after putting one on.
        Skills.UpdateSkill();
        Assert.False(Skills.HasSkill(eItemSkillType.UpExp));
    }

    [Fact]
    public void A_forced_people_takes_its_slots_at_the_level_of_the_item()
    {
        Wear("wp_vlad", level: 21);
        Assert.Equal(("un_spearmen", 21), (USER.GetSlotCharId(eSpawnType.Spearmen), USER.GetCharLevel("un_spearmen")));
        Assert.Equal("df_archers", USER.GetSlotCharId(eSpawnType.Archers));
    }

    [Theory]
    [InlineData("2")]
    [InlineData(" Spearmen")]
    public void A_slot_is_forced_only_by_its_exact_name(string cell)
    {
        // Enum parsing would accept both cells, a number and a name with a leading space, so the
        // test demands a stricter match. The cell is changed before Wear, whose refresh must see
        // it.
        ITEM_SKILL.Get("wp_vlad")!.ItemSkillValues[2] = cell;
        Wear("wp_vlad");
        Assert.Equal((true, false),
            (Skills.HasForceSpawnGroup(eSpawnType.Infantry), Skills.HasForceSpawnGroup(eSpawnType.Spearmen)));
    }

    [Fact]
    public void A_chance_skill_is_rolled_on_every_hit()
    {
        Wear("wp_quill");
        int[] rolls = [.. Enumerable.Range(0, 2000).Select(_ => Skills.GetArmyStealHP(eSpawnType.Infantry))];
        Assert.Equal([0, 60], rolls.Distinct().Order());
        // The bounds are 36 and 44 percent of 2000 rolls, wide enough for chance around 800.
        Assert.InRange(rolls.Count(roll => roll > 0), 720, 880);
    }

    [Fact]
    public void A_soft_restart_takes_the_skills_from_the_record_that_it_loads()
    {
        _game.Step();
        USER.Inventory.AddItem("rl_horn");
        // The horn must be saved before the restart, because the skills are to come from the
        // loaded record; the test never refreshes them itself.
        USER.SAVE(true);
        LoadingMain.NowLoading(eScene.Load);
        _game.Step(2);
        Assert.True(Skills.HasSkill(eItemSkillType.AutoBattle));
    }

    static UserItem Wear(string id, eItemGrade grade = eItemGrade.Common, int level = 1)
    {
        var item = USER.Inventory.AddItemEquip(id, level, grade, eArmyClass.Infantry)!;
        USER.MainChar.EquipItem(item);
        Skills.UpdateSkill();
        return item;
    }
}
