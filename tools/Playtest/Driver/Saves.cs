/*
 * Edits the live game's user record through USER, so it needs a game that has been launched and
 * has run its first frame, as GameDriver.PrepareSave sees to before it writes the result to disk.
 * Apply builds the stages on top of one another, up to the one asked for. SkipInterruptions and
 * RaiseTo also serve alone, for set-ups that adjust a lesser save.
 */
namespace CinderMarch.Playtest.Driver;

using CinderMarch.Desktop.Services;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>Turns the record of a new game into that of a player who has come further.</summary>
public static class Saves
{
    public const string PlayerName = "Aldric";
    public const int LateLevel = 60;

    const long LateBS = 48_250;
    const int LateStock = 24;
    const int LateBattles = 180;

    /// <summary>
    /// The kinds are compared by their order in the enum: New changes nothing, Early runs the first
    /// two steps, and Late runs all three. A new kind must be declared at its place in that
    /// progress.
    /// </summary>
    public static void Apply(SaveKind kind)
    {
        if (kind >= SaveKind.Recruit)
            MakeCharacter();
        if (kind >= SaveKind.Early)
            USER.Data.Tutorial = true;
        if (kind >= SaveKind.Late)
            PlayTheCampaign();
    }

    /// <summary>Keeps story scenes, later lessons and requests for a review from interrupting.</summary>
    public static void SkipInterruptions()
    {
        var data = USER.Data;
        data.DoneScenario = [.. SCENARIO.Rows.Select(scene => scene.Id)];
        (data.TutorialSister, data.TutorialHero, data.AdviceReviewCount) = (true, true, int.MaxValue);
    }

    /// <summary>Raises the main character to a level, and every unit that is below it.</summary>
    public static void RaiseTo(int level)
    {
        // The main character is set to the level even if that lowers it, while other units are
        // only ever raised.
        USER.MainChar.SetLevel(level);
        foreach (var unit in USER.Data.CharList.Where(unit => unit.Level < level))
            unit.SetLevel(level);
        USER.UpdateBoss();
    }

    static void MakeCharacter()
    {
        (USER.Data.Opening, USER.Data.MainCharCustomized, USER.MainChar.Name) = (true, true, PlayerName);
        // Adds to the list, so scenes of other types stay due; SkipInterruptions replaces the list
        // with every scene instead.
        USER.Data.DoneScenario.AddRange(SCENARIO.Rows
            .Where(scene => scene.ScenarioType is eScenarioType.Start or eScenarioType.Prolog or eScenarioType.Opening)
            .Select(scene => scene.Id));
        Give(ITEM_HELMET.Rows[0].ID, 1, eItemGrade.Common, wear: true);
        Intermissions.TailorHints = true;
    }

    static void PlayTheCampaign()
    {
        SkipInterruptions();
        RaiseTo(LateLevel);
        USER.Data.SetBS(LateBS);
        USER.Data.BattleCount = LateBattles;
        foreach (var unit in USER.Data.CharList.Where(unit => unit.Data?.CharType == eCharType.Army))
            unit.SetCount(LateStock);

        eItemGrade[] grades = [eItemGrade.Common, eItemGrade.Rare, eItemGrade.Legendary];
        // Grades repeat every three items and wearing every five: items 0, 5 and 10 are put on as
        // Common, Legendary and Rare.
        foreach (var (index, item) in ITEM.Rows.Where(IsLoot).Index())
            Give(item.ID, LateLevel, grades[index % grades.Length], wear: index % 5 == 0);
        foreach (var gem in ITEM_GEM.Rows)
            USER.Inventory.AddItem(gem.Id);

        foreach (var boss in USER.Data.BossList.Where(boss => boss.BossData is { Only: false }))
            boss.DieCount = 1;

        // Reached now, so that the camp does not announce them all; the first half have been collected.
        foreach (var type in Enum.GetValues<eAchievementsType>())
            ACHIEVEMENTS.Check(type);
        // The half is rounded down: of 7 rewards, 3 count as collected and 4 still wait.
        USER.Data.DoneAchievements.AddRange(USER.Data.RewardAchievements.Take(USER.Data.RewardAchievements.Count / 2));
    }

    static bool IsLoot(ItemInfo item) =>
        item is { ItemType: eItemType.Equipment, Sellable: true } && !USER.Inventory.HasItem(item.ID);

    /// <summary>
    /// The item takes the class of the first boss that drops it, or None if no boss does.
    /// </summary>
    static void Give(string id, int level, eItemGrade grade, bool wear)
    {
        var dropper = BOSS.Rows.Find(boss => boss.DropItems.Contains(id));
        var item = USER.Inventory.AddItemEquip(id, level, grade, dropper?.DefClass ?? eArmyClass.None);
        if (wear)
            USER.MainChar.EquipItem(item);
    }
}
