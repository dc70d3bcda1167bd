namespace CinderMarch.Tests.Flow;

using System.Text.RegularExpressions;
using CinderMarch.framework;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

/// <summary>Leaving the game in the middle of a battle is no way round what a retreat costs.</summary>
public class UnfinishedBattleTests
{
    const int InLineCount = 12;
    const int LeftInCamp = 2;

    static int ArmyAtHome() => GameUtil.CurArmySpawnTypes.Sum(type => Army(type).Count);

    [Theory]
    [InlineData("closed")]
    [InlineData("killed")]
    public void A_battle_left_by_closing_or_killing_the_game_costs_what_a_retreat_costs(string how)
    {
        using var game = InLine(edit: () => Army(eSpawnType.Infantry).SetCount(3 + LeftInCamp));
        var before = (USER.Data.GetBS(), USER.MainChar.Exp, USER.Inventory.Items.Count);

        if (how == "closed")
            game.Restart();
        else
            game.Crash();
        game.WaitUntilSettled();

        // Up to half of the army on the field is lost, as in a retreat; what stayed in camp, the purse, the Warden's
        // experience and the baggage are as they were.
        Assert.True(GameStateManager.Inst.IsCamp);
        int home = ArmyAtHome();
        Assert.InRange(home, LeftInCamp + InLineCount / 2, LeftInCamp + InLineCount - 1);
        Assert.Equal(before, (USER.Data.GetBS(), USER.MainChar.Exp, USER.Inventory.Items.Count));
        Assert.True(USER.IsSpawned(GameCharId.MAIN));

        var toll = Regex.Replace(game.WaitFor<UIWindowMessage>().Text.Text!, @"\s+", " ");
        Assert.True(toll.StartsWith(STRING.Get("text_retreat_toll_lost"), StringComparison.Ordinal), toll);
        game.Click(Shown<UIWindowMessage>()!.OKBtn);

        // Paid once: the next start finds the army as this one left it, and says nothing.
        game.Crash();
        game.WaitUntilSettled();
        Assert.Equal(home, ArmyAtHome());
        Assert.False(MESSAGE.IsShow);
    }
}
