/*
 * Checks what the player gets for sitting through an intermission: timed buffs and a run of five
 * auto battles. Each test starts from OnTheMarch, takes offers from the control panel through
 * Watch, or leaves the intermission early, and then reads the bonus from USER and the state of the
 * panel. Auto battles are counted by battle, so those tests go to camp and out again to begin the
 * next one. The last test gets auto battle from a relic and the save instead of an offer.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Ui;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;
using static CinderMarch.Tests.Flow.Battles;

public class BonusTests
{
    [Fact]
    public void A_buff_is_earned_only_by_watching_to_the_end_and_is_offered_again_when_it_runs_out()
    {
        using var game = OnTheMarch();
        var buff = ControlPanel.ItemUpBS;
        game.Click(buff);
        game.Click(game.WaitFor<UIWindowIntermission>().Leave);
        game.PlayUntil(() => buff.Button!.Enabled);
        Assert.False(USER.IsBonus(eBonusAdsType.UpBS));

        // A full watch grants 300 s. The range allows up to 5 s to have run off by the time Watch
        // returns.
        Watch(game, buff);
        Assert.InRange(USER.GetBonusRemainTime(eBonusAdsType.UpBS), 295, 300);
        Assert.False(buff.Button!.Enabled || GameCtrl.IsPause);

        // Starts the timer again with one second left, so that 1.1 s of play outlasts the buff and
        // the full five minutes need not be played.
        UIWindowCtrl.StartTimer(buff, eBonusAdsType.UpBS, 1, UIWindowCtrl.BuffTime);
        game.Play(1.1f);
        Assert.True(buff.Button.Enabled && !USER.IsBonus(eBonusAdsType.UpBS));
    }

    [Fact]
    public void The_buffs_count_down_add_a_die_and_double_the_drops()
    {
        // Dice and drops are random. The smallest of 200 rolls is practically the lowest possible
        // value, which can be compared exactly.
        const int Rolls = 200;
        using var game = OnTheMarch();
        var commander = ObjectManager.Inst.MainChar!;
        var drops = DROP_BS.Rows.MaxBy(row => row.Max)!;
        // This must be measured before any buff is taken, since it is the base for the extra die.
        int plainDice = FewestDice();

        Watch(game, ControlPanel.ItemUpPower);
        Watch(game, ControlPanel.ItemUpBS);
        game.Play(2);

        // The power buff has run through the second offer and two seconds of play, so at most 300
        // - 2 = 298 s can be left.
        Assert.InRange(USER.GetBonusRemainTime(eBonusAdsType.UpPower), 290, 298);
        Assert.Equal(plainDice + 1, FewestDice());
        Assert.Equal(2 * drops.Min, Enumerable.Range(0, Rolls).Min(_ => DROP_BS.GetRand(drops.GroupType)));

        int FewestDice() => Enumerable.Range(0, Rolls)
            .Min(roll => commander.GetDiceCount(eArmyClass.None, eArmyClass.None, drops.GroupType, 0, out _));
    }

    [Fact]
    public void One_advertisement_gives_auto_battle_in_five_battles()
    {
        using var game = OnTheMarch(level: 5);
        Watch(game, ControlPanel.ItemAutoBattle);

        int battles = 0;
        List<(string?, float?)> counters = [];
        // The bound of 9 ends the loop if auto battle never runs out; the count of 5 below then
        // fails.
        for (; ControlPanel.IsAutoBattle && battles < 9; battles++)
        {
            counters.Add((ControlPanel.ItemAutoBattle.Title?.Text, ControlPanel.ItemAutoBattle.Fill?.FillAmount));
            // Going to camp and out again begins a new battle, which uses up one of the five.
            foreach (var state in (eGameState[])[eGameState.Camp, eGameState.Idle])
            {
                GameStateManager.Inst.SetState(state);
                game.WaitUntilSettled();
            }
        }

        Assert.Equal(5, battles);
        string title = STRING.Get("text_ctrl_auto");
        // The counter runs from (5/5) with a full gauge down to (1/5) at 0.2. The cast applies to
        // left before the division, so this is not an integer division, which would give 0 for all
        // but the first.
        Assert.Equal([.. Enumerable.Range(1, 5).Reverse().Select(left => ($"{title} ({left}/5)", (float?)left / 5))], counters);
        Assert.False(ControlPanel.CtrlLocked);
    }

    [Fact]
    public void An_interlude_left_early_gives_no_auto_battle_and_a_watched_one_counts_each_battle_as_it_begins()
    {
        using var game = OnTheMarch(level: 5);
        var counter = ControlPanel.ItemAutoBattle;
        game.Click(counter);
        var early = game.WaitFor<UIWindowIntermission>();
        game.Play(UIWindowIntermission.Duration / 4);
        game.Click(early.Leave);
        game.PlayUntil(() => !AdsHelper.Playing);
        // Half a second more gives a wrongly granted reward time to arrive before the check.
        game.Play(0.5f);
        Assert.Equal((0, false, false), (USER.Data.GetAutoBattleCount(), ControlPanel.EnableAutoBattle, ControlPanel.IsAutoBattle));
        Assert.True(counter.Button!.Enabled);

        Watch(game, counter);
        Assert.True(ControlPanel.IsAutoBattle && ControlPanel.CtrlLocked);

        // Switched off at once, the battle is spent all the same, and the player is told so.
        game.Click(ControlPanel.ToggleAutoBattle);
        Assert.Equal(STRING.Get(UIWindowCtrl.AutoBattleStillCountsKey), Notice());
        foreach (var state in (eGameState[])[eGameState.Camp, eGameState.Idle])
        {
            GameStateManager.Inst.SetState(state);
            game.WaitUntilSettled();
        }

        Assert.Equal($"{STRING.Get("text_ctrl_auto")} (4/5)", ControlPanel.ItemAutoBattle.Title?.Text);
        // Battles are still left, so the switch can be used, but it stays off in the new battle
        // and the panel remains the player's.
        Assert.Equal((true, false, false), (ControlPanel.EnableAutoBattle, ControlPanel.IsAutoBattle, ControlPanel.CtrlLocked));
    }

    [Fact]
    public void Switching_auto_battle_off_drops_the_deploy_that_it_was_counting()
    {
        using var game = OnTheMarch(level: 5, edit: () =>
        {
            // The horn brings the auto battle skill, and the flag switches it on from the start.
            USER.Inventory.AddItem("rl_horn");
            USER.Data.IsAutoBattle = true;
        });
        game.PlayUntil(() => ControlPanel.ItemCtrlProgress.SpawnValue == 2);
        Assert.False(ControlPanel.ItemCtrlHero.Enabled);

        game.Click(ControlPanel.ToggleAutoBattle);
        // Four seconds is longer than an infantryman takes, so a count that was still running
        // would show as a soldier or as a smaller purse.
        game.Play(4);
        Assert.Equal((0, 200, false), (Troops(eSpawnType.Infantry).Count, USER.Data.GetBS(), ControlPanel.CtrlLocked));
    }

    /// <summary>
    /// Plays half a second past the end before claiming, then half a second more for the reward to
    /// take effect. It checks nothing itself; the caller does.
    /// </summary>
    static void Watch(TestGame game, UIItemAds offer)
    {
        game.Click(offer);
        var intermission = game.WaitFor<UIWindowIntermission>();
        game.Play(UIWindowIntermission.Duration + 0.5f);
        game.Click(intermission.Claim);
        game.Play(0.5f);
    }
}
