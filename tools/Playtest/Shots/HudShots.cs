/*
 * Brings up the displays that lie over a battle and pictures them, partly by playing until they
 * appear and partly by calling them up by hand. Messages needs no battle; Stage plays one stage
 * through to its result; Melee sets out its own crowd of units; Boss goes from the boss display to
 * the reward and game-over windows. Shots that need a prepared save change it in the callback
 * given to RestartWith, before they go to the field. Each passing display is waited out or closed
 * where the next picture must be free of it.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Scene;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>What lies over a battle: the head-up display, unit panels, popups, and the windows that hold or end it.</summary>
static class HudShots
{
    /// <summary>Seconds from a coin's spring until it is well on its way to the purse.</summary>
    const float CoinsInFlight = 1.1f;

    [Shots(SaveKind.Early)]
    static void Messages(ShotSession game)
    {
        game.RestartWith(Saves.SkipInterruptions);
        // The first press of back brings up the message window, and the second closes it.
        game.PressBack();
        game.Shoot<UIWindowMessage>();
        game.PressBack();

        NOTICE.Show(STRING.Get("text_game_not_enough_bs"));
        game.Shoot<UIWindowNotice>();
        game.PlayUntil(() => !NOTICE.IsShow);

        UIWindowWaiting.SHOW(STRING.Get("text_intro_loading"));
        game.Shoot<UIWindowWaiting>();
    }

    [Shots(SaveKind.Early)]
    static void Stage(ShotSession game)
    {
        game.RestartWith(() =>
        {
            Saves.SkipInterruptions();
            Saves.RaiseTo(12);
            USER.Data.SetBS(1285);
        });
        GameStateManager.Inst.GoIdle();
        // A fixed delay, not a condition: if the timing of the fade changes, this number has to
        // follow.
        game.Play(1.6f);
        game.Shoot(nameof(UIFade));
        game.WaitForFight();
        game.Fight(until: () => GameDriver.Shown<UIWindowItemCollection>() != null);
        game.Shoot<UIWindowItemCollection>();

        game.WaitForFight();
        game.Click(GameDriver.ArmySlot(eSpawnType.Cavalry).BtnGo);
        // Loot appears only after a kill, hence the long limit on this wait after the cavalry is
        // sent out.
        game.PlayUntil(() => Scenes.Find<UIDropItem>() != null, 90);
        game.Play(0.3f);
        game.Shoot(nameof(UIWindowHud));
        // The coins of that kill on their way to the purse, over the heads of the melee.
        game.Play(CoinsInFlight);
        game.Shoot($"{nameof(UIWindowHud)}-coins");

        game.PlayUntil(() => Scenes.Find<UIPopupEnemyGo>() != null, 60);
        var commander = ObjectManager.Inst.MainChar!;
        // The infantry slot must be filled in the save, as the null-forgiving mark checks nothing.
        string infantry = USER.GetSlotCharId(eSpawnType.Infantry)!;
        // Both displays are raised by hand, the icon for the commander and the popup for the
        // infantry, so the picture does not depend on anyone gaining a level in play.
        IconMsgDialog.LevelUp(commander);
        UIPopupLevelUp.AddData(new PopupLevelUpData(infantry, 13, STRING.GetFormat("text_game_damage", 10)));
        game.Play(1.4f);
        game.Shoot("UIPopupLevelUp");

        game.Click(UIWindowHud.This!.BtnPause);
        game.Shoot<UIWindowPause>();
        game.PressBack();
        // Without a condition to stop at, the fight is played to its end, which brings up the
        // result window.
        game.Fight();
        game.Shoot<UIWindowResult>();
    }

    /// <summary>A knot of both sides on a few steps of ground, and a level-up while the commander speaks.</summary>
    [Shots(SaveKind.Early)]
    static void Melee(ShotSession game)
    {
        game.RestartWith(() =>
        {
            Saves.SkipInterruptions();
            Saves.RaiseTo(12);
        });
        GameStateManager.Inst.GoIdle();
        game.WaitForFight();
        BattleManager.Inst.StopAll();

        string[] allies = [.. ((eSpawnType[])[eSpawnType.Infantry, eSpawnType.Spearmen, eSpawnType.Cavalry])
            .Select(type => USER.GetSlotCharId(type)!)];
        string[] enemies = ["kh_infantry", "kh_spearmen", "kh_cavalry", "te_infantry"];
        var middle = BgManager.Inst.GetPos(8, 1);
        for (int i = 0; i < 12; i++)
        {
            // Even numbers are allies and odd ones enemies, six of each. i / 2 runs from 0 to 5,
            // so three ally kinds come twice, while of four enemy kinds the first two come twice.
            bool ally = i % 2 == 0;
            // i % 3 steps sideways and i / 3 picks one of four rows, centred on the middle by the
            // 1.5. For i = 7, an enemy, the offset is 0.35 + 0.3 = 0.65 across and (2 - 1.5) *
            // 0.25 = 0.125 up.
            var place = middle + new Vector3((ally ? -0.35f : 0.35f) + i % 3 * 0.3f, (i / 3 - 1.5f) * 0.25f, 0);
            var data = CHAR.Get(ally ? allies[i / 2 % allies.Length] : enemies[i / 2 % enemies.Length])!;
            // Levels vary with i % 3: allies get 12 to 14 and enemies 11 to 13.
            var unit = ally
                ? ObjectManager.CreateChar<AllyChar>(place, data, 12 + i % 3)
                : (BaseChar?)ObjectManager.CreateChar<EnemyChar>(place, data, 11 + i % 3);
            unit!.Dialog?.SetBattle(true);
        }
        game.Play(0.5f);
        game.Shoot("UnitPanels-melee");

        var commander = ObjectManager.Inst.MainChar!;
        // The picture falls 0.9 s after this message and 0.6 s after the level-up, so both must
        // last that long to be seen together.
        MainChar.ShowMsg("text_msg_main_order_go");
        game.Play(0.3f);
        IconMsgDialog.LevelUp(commander);
        UIPopupLevelUp.AddData(new PopupLevelUpData(GameCharId.MAIN, 13, ""));
        game.Play(0.6f);
        game.Shoot("UnitPanels-level-up");
    }

    [Shots(SaveKind.Late)]
    static void Boss(ShotSession game)
    {
        // The late save earns a string of achievements, whose notices would lie over every picture.
        while (game.TryPlayUntil(() => NOTICE.IsShow, 3))
            game.Step();
        GameStateManager.Inst.GoBoss(GameCharId.FIRST_BOSS);
        game.WaitForFight();
        UIWindowHud.InitBoss(GameCharId.FIRST_BOSS);
        // The health bar, the burning status and the battle panel are set directly, so the picture
        // does not wait for blows to bring them about.
        UIWindowHud.SetBossHP(0.62f);
        ObjectManager.Inst.MainChar!.Dialog!.AddStatus(eSkillType.Burning);
        ObjectManager.Inst.MainChar.Dialog.SetBattle(true);
        game.Shoot<UIWindowHud>("boss");

        var ending = UIPopupTutorialEnd.Spawn<UIPopupTutorialEnd>(Vector3.Zero, new PopupDummyData())!;
        game.Play(0.5f);
        game.Shoot(nameof(UIPopupTutorialEnd));
        ending.Close();

        string[] drops = BOSS.Get(GameCharId.FIRST_BOSS)!.DropItems!;
        // The prize is the first of the drops, so the item the window settles on is among those it
        // is given to show. The boss must therefore drop at least one thing.
        var prize = USER.Inventory.AddItemEquip(drops[0], 1, eItemGrade.Legendary, eArmyClass.None)!;
        UIWindowManager.Find<UIWindowItemReward>()!.Show(drops, prize.Key);
        var reward = game.Shoot<UIWindowItemReward>("rolling");
        game.PlayUntil(() => Util.IsActive(reward.ResultArea));
        game.Shoot<UIWindowItemReward>();
        game.Click(reward.BtnGet);
        // The reward window has to be gone before the game-over window is shown.
        game.PlayUntil(() => !reward.IsShow());

        UIWindowManager.Show<UIWindowGameOver>();
        game.Play(1);
        game.Shoot<UIWindowGameOver>();
    }
}
