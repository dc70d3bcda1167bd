/*
 * Walks through the camp's screens, opening each by the text key of its button, taking its picture
 * and leaving with PressBack. CampNew runs on an early save and also pictures what is still
 * locked. The other shots run on a late save and begin with Quieten, then write straight into USER
 * to set up the states they want to show. Those writes come before the window that displays them
 * is opened.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>The camp and its screens, as a new player and as a veteran sees them.</summary>
static class CampShots
{
    [Shots(SaveKind.Early)]
    static void CampNew(ShotSession game)
    {
        const string New = "new";
        var camp = game.Shoot<UIWindowCamp>(New);
        game.Click(camp.BtnModeHeroGray);
        game.Shoot<UIWindowNotice>("locked-mode");
        // The notice has to be gone before the army screen is opened, or it could lie over the
        // next picture.
        game.PlayUntil(() => !NOTICE.IsShow);

        game.ClickText("text_camp_army");
        var army = game.Shoot<UIWindowArmy>(New);
        game.Click(army.Slots[0].BtnLevelup);
        game.Shoot<UIWindowArmyLevelup>(New);
        game.PressBack();
        // PressBack closed only the training window, so the army window found earlier is still in
        // use. The tab is sought by its unlock type, not its place; a tab without data compares
        // unequal and is passed over, and First throws if none matches.
        game.Click(army.Tabs.First(tab => tab.Data?.GroupUnlockType == eGroupUnlockType.ItemSkill));
        game.Shoot<UIWindowArmy>("locked");
        game.PressBack();

        game.ClickText("text_camp_barracks");
        var barracks = game.Shoot<UIWindowBarracks>(New);
        // The enum's value is the index, so the tabs must stand in the order of eBarracksType.
        game.Click(barracks.Tabs[(int)eBarracksType.Hero]);
        game.Shoot<UIWindowBarracks>("locked");
        game.PressBack();

        Visit<UIWindowGem>(game, "text_camp_gems", New);
        Visit<UIWindowBoss>(game, "text_camp_boss", New);
        Visit<UIWindowAchievements>(game, "text_camp_achievements", New);
        Visit<UIWindowGameInfo>(game, "text_camp_story", New);
    }

    [Shots(SaveKind.Late)]
    static void CampArmy(ShotSession game)
    {
        Quieten(game);
        game.Shoot<UIWindowCamp>();
        game.ClickText("text_camp_army");
        var army = game.WaitFor<UIWindowArmy>();
        game.Click(army.Tabs[1]);
        game.Click(army.Slots[1].BtnDeploy);
        game.Shoot<UIWindowArmy>();

        // Set before the click, so that the training window opens on a soldier of level 12.
        USER.FindChar(army.Slots[0].CharId)!.SetLevel(12);
        game.Click(army.Slots[0].BtnLevelup);
        var training = game.WaitFor<UIWindowArmyLevelup>();
        game.Click(training.LayoutItemList[4]);
        game.Click(training.LayoutItemList[14]);
        game.Shoot<UIWindowArmyLevelup>();

        // A soldier who has outgrown the Warden in battle.
        game.PressBack();
        // Taken from the commander's own level, so the soldier stays two above him whatever level
        // the late save gives. The training window was closed first and is opened again to show
        // the change.
        USER.FindChar(army.Slots[0].CharId)!.SetLevel(USER.MainChar.Level + 2);
        game.Click(army.Slots[0].BtnLevelup);
        game.Click(game.WaitFor<UIWindowArmyLevelup>().LayoutItemList[4]);
        game.Shoot<UIWindowArmyLevelup>("outgrown");
    }

    [Shots(SaveKind.Late)]
    static void CampBarracks(ShotSession game)
    {
        Quieten(game);
        foreach (var armor in ITEM_ARMOR.Rows.Take(3))
            USER.MainChar.EquipItem(USER.Inventory.AddItemEquip(armor.ID, Saves.LateLevel, eItemGrade.Rare, eArmyClass.Infantry));
        USER.Inventory.ItemDexes.ForEach(dex => dex.DexData.Value = Rng.Range(0, GameType.MAX_DEX_LEVEL_VALUE));
        // Derived from LateLevel, so the hero stays four levels behind it if that constant
        // changes.
        USER.FindChar(GameCharId.FIRST_HERO)!.SetLevel(Saves.LateLevel - 4);

        game.ClickText("text_camp_barracks");
        var barracks = game.Shoot<UIWindowBarracks>();
        game.Click(barracks.LayoutItemList[2].ItemInfo.BtnInfo);
        game.Shoot<UIWindowItemInfo>();
        game.PressBack();
        // The first tab is left out because the window was already pictured before any tab was
        // clicked.
        foreach (var tab in barracks.Tabs.Skip(1))
        {
            game.Click(tab);
            game.Shoot<UIWindowBarracks>($"{tab.MainBarracksType}");
        }
    }

    [Shots(SaveKind.Late)]
    static void CampGems(ShotSession game)
    {
        Quieten(game);
        game.ClickText("text_camp_forge");
        var forge = game.Shoot<UIWindowMakeGem>();
        game.Click(forge.BtnMakeH);
        game.Shoot<UIWindowMakeGem>("drawing");
        // The first picture is taken right after the click and this one only when the collect
        // button turns active. That button is never clicked here.
        game.PlayUntil(() => Util.IsActive(forge.BtnGet));
        game.Shoot<UIWindowMakeGem>("waiting");

        game.ClickText("text_camp_gems");
        var gems = game.WaitFor<UIWindowGem>();
        game.Click(gems.LayoutItemList[0].BtnEquip);
        game.Click(gems.Tabs[1]);
        game.Click(gems.LayoutItemList[3].BtnEquip);
        game.Shoot<UIWindowGem>();

        // A weapon opens the kinds that only it takes, whose names are the longest.
        game.Click(gems.Tabs[5]);
        game.Shoot<UIWindowGem>("weapon");
    }

    [Shots(SaveKind.Late)]
    static void CampHistory(ShotSession game)
    {
        Quieten(game);
        // Two entries are put into different states, the second and the last, so the list needs at
        // least three for them to be apart from each other and from the first.
        USER.Data.BossList[1].ChangeNext();
        USER.Data.BossList[^1].DieCount = 1;
        game.ClickText("text_camp_boss");
        var bosses = game.Shoot<UIWindowBoss>();
        game.Wheel(bosses.scrollView, -100);
        game.Shoot<UIWindowBoss>("end");
        game.PressBack();

        // With five reward achievements, the third to fifth are added as done, the first is then
        // taken out and the second stays as the save has it. AddRange does not look for
        // duplicates, and Remove drops one occurrence only.
        USER.Data.DoneAchievements.AddRange(USER.Data.RewardAchievements.Skip(2));
        USER.Data.DoneAchievements.Remove(USER.Data.RewardAchievements[0]);
        game.ClickText("text_camp_achievements");
        game.Shoot<UIWindowAchievements>();
        // Takes the first row that has a reward to give; First throws if there is none, so the
        // lists edited above must leave at least one.
        game.Click(Scenes.FindAll<LayoutItemAchievements>().First(row => row.IsReward).BtnReward);
        game.Shoot("UIWindowAchievements-rewarded");
        game.PlayUntil(() => !NOTICE.IsShow);
        game.PressBack();

        game.ClickText("text_camp_story");
        var info = game.Shoot<UIWindowGameInfo>();
        foreach (var page in info.TutorialPictures.Keys)
        {
            // The page's enum value picks the toggle, so toggles and pages must keep the same
            // order.
            game.Click(info.Toggles[(int)page]);
            game.Shoot<UIWindowGameInfo>($"help-{page}");
        }
    }

    /// <summary>
    /// The camp must be showing when this is called, and PressBack returns to it, so visits can
    /// follow one another.
    /// </summary>
    static void Visit<T>(ShotSession game, string buttonKey, string variant = "") where T : UIWindow
    {
        game.ClickText(buttonKey);
        game.Shoot<T>(variant);
        game.PressBack();
    }

    /// <summary>A late save reaches most achievements on entering the camp. A second start is free of their notices.</summary>
    static void Quieten(ShotSession game)
    {
        // The late-save shots call this before anything else, so the windows they hold and the
        // changes they make to USER all come after the restart.
        game.Restart();
        game.WaitUntilSettled();
    }
}
