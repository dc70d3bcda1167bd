/*
 * Puts a table of camp operations through one script: build a save with the operation's edit,
 * crash and settle, read its ledger, act out the clicks, read the ledger again, then crash a
 * second time and compare what came back. The table's keys feed the theory, so a new entry becomes
 * a test case without further wiring. Edits, clicks and ledgers share the static USER and so need
 * the test's running TestGame. Where an operation has a price and a gain, its ledger joins both in
 * one string, so a half-saved operation gives a text that matches neither earlier reading.
 */
namespace CinderMarch.Tests.Camp;

using CinderMarch.Desktop.Screens;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;

/// <summary>Every camp operation that pays or grants, followed by a kill: what was paid and what was given stay together.</summary>
public class CampLedgerTests
{
    const int Level = 12;
    const float Settle = 0.5f;

    /// <param name="Edit">Prepares the save.</param>
    /// <param name="Act">The player's clicks.</param>
    /// <param name="Ledger">What the operation pays and grants, as one text.</param>
    /// <param name="Flushes">Whether the operation itself writes the disk; the others may be lost whole.</param>
    sealed record Operation(Action Edit, Action<TestGame> Act, Func<string> Ledger, bool Flushes = true);

    /// <summary>
    /// The entries hold delegates so that the table can be built before a game runs: USER and the
    /// data tables are read only when the test calls them.
    /// </summary>
    static readonly Dictionary<string, Operation> _operations = new()
    {
        ["recruit"] = new(() => { },
            game => game.Click(game.WaitFor<UIWindowCamp>().ItemArmys[0].BtnAddCount),
            () => $"{BS} {Slotted(eSpawnType.Infantry).Count}"),
        ["level up a hero"] = new(() => USER.FindChar(GameCharId.FIRST_HERO)!.SetLevel(2),
            game =>
            {
                // At level 2 the hero is below the Warden's 12, so the rule that a hero may not
                // outgrow the Warden leaves the button usable.
                var barracks = Open<UIWindowBarracks>(game, "text_camp_barracks");
                game.Click(barracks.Tabs[(int)eBarracksType.Hero]);
                game.Click(barracks.LayoutItemList[0].CharInfo.BtnLevelUp);
            },
            () => $"{BS} {USER.FindChar(GameCharId.FIRST_HERO)!.Exp}"),
        ["train with a gem"] = new(() => USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id),
            game =>
            {
                // Training takes two clicks, one to choose the gem and one to spend it. The ledger
                // joins gem keys and experience, so a gem lost without its experience, or the
                // reverse, is noticed.
                var army = Open<UIWindowArmy>(game, "text_camp_army");
                game.Click(army.Slots[0].BtnLevelup);
                var training = game.WaitFor<UIWindowArmyLevelup>();
                game.Click(training.LayoutItemList[0]);
                game.Click(training.BtnLevelup);
            },
            () => $"{Gems} {Slotted(eSpawnType.Infantry).Exp}"),
        ["muster another people"] = new(() => { },
            game =>
            {
                var army = Open<UIWindowArmy>(game, "text_camp_army");
                game.Click(army.Tabs.First(tab => tab.GroupType == eGroupType.KH));
                game.Click(army.Slots[0].BtnDeploy);
            },
            () => string.Join(",", USER.Data.CharSlotList.Select(slot => slot.Id)), Flushes: false),
        ["equip a weapon"] = new(AddWeapon,
            game => game.Click(Open<UIWindowBarracks>(game, "text_camp_barracks").LayoutItemList[1].ItemInfo.BtnEquip),
            () => string.Join(",", USER.MainChar.EquipedItems.Select(item => item.ItemKey)), Flushes: false),
        ["sell an item"] = new(AddWeapon,
            game => game.Click(Open<UIWindowBarracks>(game, "text_camp_barracks").LayoutItemList[1].ItemInfo.BtnSell),
            () => $"{BS} {Items}"),
        ["sell a gem"] = new(() => USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id),
            game => game.Click(Open<UIWindowGem>(game, "text_camp_gems").LayoutItemList[0].BtnSell),
            () => $"{BS} {Gems}"),
        ["set a gem"] = new(() => USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id),
            game => game.Click(Open<UIWindowGem>(game, "text_camp_gems").LayoutItemList[0].BtnEquip),
            () => SetGems, Flushes: false),
        ["remove a gem"] = new(() => USER.EquipGem(eEquipGemType.Infantry, USER.Inventory.AddItem(ITEM_GEM.Rows[0].Id)!.Key),
            game => game.Click(Open<UIWindowGem>(game, "text_camp_gems").LayoutItemList
                .First(gem => Util.IsActive(gem.BtnUnequip)).BtnUnequip),
            () => SetGems, Flushes: false),
        ["forge a gem"] = new(() => { },
            game => game.Click(Open<UIWindowMakeGem>(game, "text_camp_forge").BtnMakeL),
            () => $"{BS} {USER.Data.MakedGemId}", Flushes: false),
        ["collect a forged gem"] = new(() => USER.Data.MakedGemId = ITEM_GEM.Rows[0].Id,
            game => game.Click(Open<UIWindowMakeGem>(game, "text_camp_forge").BtnGet),
            () => $"{Gems} {USER.Data.MakedGemId}"),
        ["collect an achievement"] = new(() => USER.Data.BattleCount = 3,
            game => game.Click(Open<UIWindowAchievements>(game, "text_camp_achievements").LayoutItemList[0].BtnReward),
            () => $"{BS} {string.Join(",", USER.Data.DoneAchievements)}"),
        ["summon a boss early"] = new(() =>
            {
                // An early summon needs a boss that was beaten once and still has waiting time
                // left; the purse of 1000 covers the price for 12 minutes.
                var boss = USER.FindBoss(GameCharId.FIRST_BOSS)!;
                (boss.Level, boss.DieCount) = (Level, 1);
                boss.SetReviveTime(Level);
            },
            game =>
            {
                game.Click(game.WaitFor<UIWindowCamp>().BtnModeBossGray);
                game.Click(game.WaitFor<UIWindowBoss>().LayoutItemList[0].BtnRevive);
            },
            () => $"{BS} {USER.FindBoss(GameCharId.FIRST_BOSS)!.IsSpawned}"),
        ["take an advertisement bonus"] = new(() => { },
            game =>
            {
                GameStateManager.Inst.GoIdle();
                game.WaitForFight();
                game.Click(ControlPanel.ItemAutoBattle);
                var intermission = game.WaitFor<UIWindowIntermission>();
                // The claim is clicked only after the intermission's full duration, with half a
                // second to spare.
                game.Play(UIWindowIntermission.Duration + Settle);
                game.Click(intermission.Claim);
            },
            () => $"{USER.Data.GetAutoBattleCount()}"),
    };

    /// <summary>
    /// Only names are handed to xUnit: they label the cases and can be serialized, which a record
    /// of delegates can't.
    /// </summary>
    public static TheoryData<string> Operations => [.. _operations.Keys];

    static long BS => USER.Data.GetBS();

    static string Items => string.Join(",", USER.Inventory.Items.Select(item => $"{item.Key}:{item.Id}"));

    static string Gems => string.Join(",", USER.Inventory.GetItems(eItemType.Gem).Select(item => item.Key));

    static string SetGems => string.Join(",", USER.Data.EquipedGems.Select(slot => slot.ItemKey));

    [Theory]
    [MemberData(nameof(Operations))]
    public void What_an_operation_pays_and_grants_outlasts_a_kill_together(string name)
    {
        var operation = _operations[name];
        using var game = TestGame.InCamp(bs: 1000, level: Level, edit: operation.Edit);
        // This first crash makes the baseline a reloaded save, so that it is what the disk holds
        // and not merely what the edit left in memory.
        game.Crash();
        game.WaitUntilSettled();
        string before = operation.Ledger();

        operation.Act(game);
        game.Play(Settle);
        string after = operation.Ledger();
        // Without this check a click that did nothing would pass, since the readings would all be
        // equal.
        Assert.NotEqual(before, after);

        game.Crash();
        game.WaitUntilSettled();
        string kept = operation.Ledger();
        // Take forging, which costs 10 of the 1000 coins: 1000 without the gem or 990 with it may
        // come back, but 990 without it equals neither reading and fails.
        if (operation.Flushes)
            Assert.Equal(after, kept);
        else
            Assert.Contains(kept, new[] { before, after });
    }

    /// <summary>
    /// The slot must be filled; the ! states this to the compiler and checks nothing.
    /// </summary>
    static UserChar Slotted(eSpawnType slot) => USER.FindChar(USER.GetSlotChar(slot)?.Id)!;

    static T Open<T>(TestGame game, string button) where T : UIWindow
    {
        game.ClickText(button);
        return game.WaitFor<T>();
    }

    /// <summary>
    /// The weapon must be sellable because the selling entry uses it too; both entries expect it as
    /// the second card in the barracks.
    /// </summary>
    static void AddWeapon() => USER.Inventory.AddItemEquip(
        ITEM.GetAll(eItemEquipType.Weapon).First(item => item.Sellable).ID, 7, eItemGrade.Rare, eArmyClass.Infantry);
}
