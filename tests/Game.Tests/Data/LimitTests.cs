/*
 * Sets the purse and the battle count at or next to long.MaxValue, then wins a fight so that the
 * rewards would overflow a plain addition. The sums must stop at the limit, and the purse labels
 * in the battle HUD, the camp HUD and the barracks must show the full number.
 */
namespace CinderMarch.Tests.Data;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

/// <summary>Sums held at the largest number that their type can hold, and the labels that show them.</summary>
public class LimitTests
{
    [Fact]
    public void A_purse_at_the_limit_keeps_the_largest_sum_after_a_bounty_and_shows_it_on_one_line()
    {
        using var game = OnTheMarch(bs: long.MaxValue - 1, level: 9, edit: () => USER.Data.BattleCount = long.MaxValue);
        game.WaitForFight();
        SlayEnemies();
        game.Play(3);

        var trained = USER.Data.CharList[0];
        // One below the limit, so the experience added next would pass it.
        trained.Exp = long.MaxValue - 1;
        trained.AddExp(GameUtil.GetNeedExp(2));
        Assert.Equal((long.MaxValue, long.MaxValue, long.MaxValue), (USER.Data.GetBS(), USER.Data.BattleCount, trained.Exp));
        var hud = Shown<UIWindowHud>()!.BSValue;
        // The displayed number runs after the real one, so the text is final only when both agree.
        game.PlayUntil(() => hud.Cur == hud.Next);
        AssertOneLine(hud.Value);

        GameStateManager.Inst.GoCamp(eReturnCampType.Retreat);
        game.WaitUntilSettled();
        AssertOneLine(Shown<UIWindowHud>()!.BSValue.Value);
        game.ClickText("text_camp_barracks");
        AssertOneLine(game.Find<UiLabel>(label => label.Object.Get<UIPurseLabel>() != null, "the barracks' purse"));
    }

    /// <summary>
    /// The lower bound of 1 also rejects a label that has no layout width.
    /// </summary>
    static void AssertOneLine(UiLabel label)
    {
        Assert.Equal(long.MaxValue.ToString("N0", STRING.Culture), label.Text);
        Assert.Equal(1, label.LineCount);
        Assert.InRange(label.Layout.Width, 1, label.MaxWidth);
    }
}
