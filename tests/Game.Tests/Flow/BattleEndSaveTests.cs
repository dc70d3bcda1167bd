namespace CinderMarch.Tests.Flow;

using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Tests.Flow.Battles;

/// <summary>A battle's gains are on the disk by the time its last window shows.</summary>
public class BattleEndSaveTests
{
    [Theory]
    [InlineData("won")]
    [InlineData("fallen")]
    [InlineData("survived")]
    public void A_game_killed_while_the_battles_end_shows_keeps_the_battle(string ending)
    {
        using var game = Start(ending);
        // The army counts those still on the field, whom the camp takes back into the stock whole.
        static (long BS, long Exp, long Battles, int Army) Gains() => (USER.Data.GetBS(), USER.MainChar.Exp,
            USER.Data.BattleCount, USER.Data.CharList.Sum(unit => unit.Count) + USER.Data.SpawnedChars.Count(IsSoldier));
        var shown = Gains();

        game.Crash();
        game.WaitUntilSettled();

        Assert.True(GameStateManager.Inst.IsCamp);
        Assert.Equal(shown, Gains());
    }

    static bool IsSoldier(UserSpawnedChar record) => record.CharType == eCharType.Army;

    static TestGame Start(string ending)
    {
        var game = ending == "survived" ? TestGame.Late() : Battles.OnTheMarch(level: 9);
        if (ending == "survived")
            GameStateManager.Inst.GoSurvival();
        game.WaitForFight();

        // Some gains first, so that a battle lost from the disk would show.
        SlayEnemies();
        game.Play(2);
        if (ending == "won")
            game.Fight();
        else
            Slay(ObjectManager.Inst.MainChar!);
        game.PlayUntil(() => UIWindowManager.IsShow<UIWindowResult>() || UIWindowManager.IsShow<UIWindowGameOver>());
        return game;
    }
}
