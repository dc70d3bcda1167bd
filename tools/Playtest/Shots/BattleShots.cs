/*
 * Plays scripted battles through a ShotSession and takes a picture at each state worth seeing.
 * Each method marked with Shots names the save it starts from and relies on the order of its
 * steps, since every picture shows what the input before it left on screen. Buttons that must look
 * held are pressed, played on and released only after the picture.
 */
namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>The first battle with its lessons, and the control panel in each of its states.</summary>
static class BattleShots
{
    [Shots(SaveKind.Recruit)]
    static void Tutorial(ShotSession game)
    {
        ShootLesson(game, "deploy");
        game.Press(GameDriver.ArmySlot(eSpawnType.Infantry).BtnSpawn);
        game.Play(6);
        game.Shoot("Tutorial-holding");
        game.Release();

        foreach (string lesson in (string[])["orders", "bonuses", "catapult", "reorder"])
        {
            game.Play(1);
            // Fight tests this before it answers anything, so it stops with the lesson still open;
            // otherwise it would click the lesson away before the picture.
            game.Fight(until: () => InputManager.OnClick != null);
            ShootLesson(game, lesson);
            game.Click(GameDriver.ScreenCenter);
        }
    }

    [Shots(SaveKind.Early)]
    static void StageBattle(ShotSession game)
    {
        game.RestartWith(() =>
        {
            // An Early save has only the opening scenes and the first tutorial behind it, so other
            // stories and lessons could still cut into the battle.
            Saves.SkipInterruptions();
            Saves.RaiseTo(12);
            USER.Data.SetAutoBattleCount(4);
            USER.SetBonusRemainTime(eBonusAdsType.UpPower, 200);
            USER.FindChar(USER.GetSlotCharId(eSpawnType.Infantry))!.SetCount(12);
        });
        game.ClickSprite("icon_battle");
        game.WaitUntilSettled();
        game.Shoot<UIWindowCtrl>("marching");

        game.Deploy(GameDriver.ArmySlot(eSpawnType.Archers).BtnSpawn);
        game.WaitForFight();
        game.Click(GameDriver.ArmySlot(eSpawnType.Archers).BtnShoot);
        game.Deploy(GameDriver.ArmySlot(eSpawnType.Spearmen).BtnSpawn);
        game.Click(GameDriver.ArmySlot(eSpawnType.Main).BtnHeroSkill);
        game.Click(GameDriver.ArmySlot(eSpawnType.Infantry).BtnGo);
        game.Press(GameDriver.ArmySlot(eSpawnType.Cavalry).BtnSpawn);
        game.Play(5);
        game.Shoot(nameof(UIWindowCtrl));
        game.Release();

        game.Press(GameDriver.ControlPanel.ItemCtrlDefence);
        game.Play(1);
        game.Shoot("UIWindowCtrl-defending");
        game.Release();

        game.Press(GameDriver.ControlPanel.ItemCtrlExit);
        // Held by hand because GameDriver.Retreat lets go of the button before it returns, leaving
        // no moment for a picture.
        game.Play(1.5f);
        game.Shoot("UIWindowCtrl-retreating");
        game.Release();

        game.Click(GameDriver.ControlPanel.ToggleAutoBattle);
        game.Click(GameDriver.ControlPanel.ToggleAutoBattle);
        game.Play(0.5f);
        game.Shoot("UIWindowCtrl-auto-off");
    }

    [Shots(SaveKind.Late)]
    static void EndlessPanels(ShotSession game)
    {
        foreach (var mode in (eGameState[])[eGameState.Survival, eGameState.Hero])
        {
            GameStateManager.Inst.SetState(mode);
            game.WaitForFight();
            game.Play(6);
            game.Shoot<UIWindowCtrl>(mode.ToString().ToLowerInvariant());
            // Starting again on the same files takes the game out of this battle, so that the next
            // mode is entered from a settled start.
            game.Restart();
            game.WaitUntilSettled();
        }
    }

    /// <summary>
    /// Leaves the lesson open. The caller must answer it: the one on deploying with an order, the
    /// others with a click.
    /// </summary>
    static void ShootLesson(ShotSession game, string name)
    {
        game.PlayUntil(() => Scenes.Find<UIPopupTutorial>() != null);
        game.Play(0.5f);
        game.Shoot($"Tutorial-{name}");
    }
}
