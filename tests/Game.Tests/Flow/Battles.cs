namespace CinderMarch.Tests.Flow;

using System.Text.RegularExpressions;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;

/// <summary>Ways into a battle, and ways of forcing its course.</summary>
static class Battles
{
    public static UserChar Army(eSpawnType type) => USER.FindChar(USER.GetSlotCharId(type))!;

    /// <summary>The words of the notice on screen, if one is showing.</summary>
    public static string? Notice() => NOTICE.IsShow ? UIWindowManager.Find<UIWindowNotice>()!.Text.Text : null;

    /// <summary>A stage battle whose first wave is still marching in.</summary>
    public static TestGame OnTheMarch(long bs = 200, int level = 1, Action? edit = null, int seed = 1)
    {
        var game = TestGame.InCamp(bs, level, edit, seed);
        GameStateManager.Inst.GoIdle();
        game.WaitUntilSettled();
        return game;
    }

    /// <summary>A stage battle at the start of its first fighting phase, with three of every unlocked kind in line.</summary>
    public static TestGame InLine(int level = 8, Action? edit = null)
    {
        var game = OnTheMarch(level: level, edit: () =>
        {
            GameUtil.CurArmySpawnTypes.ForEach(type => Army(type).SetCount(3));
            edit?.Invoke();
        });
        game.WaitForFight();
        return game;
    }

    /// <summary>A survival or hero battle at the start of its fighting, after the first bosses have been beaten.</summary>
    public static TestGame InMode(eGameState mode, int beatenBosses, Action? edit = null)
    {
        var game = TestGame.Late(() =>
        {
            USER.Data.BossList[beatenBosses..].ForEach(boss => boss.DieCount = 0);
            edit?.Invoke();
        });
        GameStateManager.Inst.SetState(mode);
        game.WaitForFight();
        return game;
    }

    public static void Slay(BaseChar unit)
    {
        unit.SetHP(0);
        unit.SetNextState(eCharState.Die);
    }

    public static void SlayEnemies() => BattleManager.Inst.SpawnedEnemys.FindAll(BaseChar.IsValid).ForEach(Slay);

    /// <summary>Heals the units after every frame, so that a test does not depend on how hard anyone hits.</summary>
    public static void KeepStanding(TestGame game, params BaseChar[] units)
    {
        var lives = Array.ConvertAll(units, unit => new CharRef(unit));
        game.Stepped += () =>
        {
            foreach (var life in lives)
            {
                if (life.Unit is { } unit && BaseChar.IsValid(unit) && unit.HPRate < 1)
                    unit.SetHP(unit.MaxHP);
            }
        };
    }

    public static void BreakFences(TestGame game)
    {
        ((BossBattleManager)BattleManager.Inst).Fences.FindAll(BaseChar.IsValid).ForEach(Slay);
        game.PlayUntil(() => !BattleManager.Inst.IsFences, 1);
    }

    public static void LeaveDefeated(TestGame game)
    {
        var button = game.WaitFor<UIWindowGameOver>().BtnReturnCamp;
        game.PlayUntil(() => button.Enabled);
        game.Click(button);
        AssertBackInCamp(game);
    }

    public static void LeaveByTheResult(TestGame game)
    {
        game.Click(game.WaitFor<UIWindowResult>().Object.GetInChildren<UiButton>()!);
        AssertBackInCamp(game);
    }

    /// <summary>A retreat is told in camp before the camp is the player's again.</summary>
    public static void AssertBackFromRetreat(TestGame game)
    {
        game.WaitUntilSettled();
        var toll = game.WaitFor<UIWindowMessage>();
        string told = Regex.Replace(toll.Text.Text!, @"\s+", " ");
        Assert.True(told.StartsWith(STRING.Get("text_retreat_toll_none"), StringComparison.Ordinal)
            || told.StartsWith(STRING.Get("text_retreat_toll_lost"), StringComparison.Ordinal), told);
        game.Click(toll.OKBtn);
        AssertBackInCamp(game);
    }

    /// <summary>Whatever ended the battle, the camp must run at its own speed, in clear view, and answer the player.</summary>
    public static void AssertBackInCamp(TestGame game)
    {
        game.WaitUntilSettled();
        Assert.True(GameStateManager.Inst.IsCamp && Shown<UIWindowCamp>() != null);
        Assert.Equal((1, false), (Clock.Scale, Camera.Main!.Blur));
        Assert.False(ObjectManager.IsValid || UiPointer.IgnoreController || UIWindow.TopWindow != null);
    }
}
