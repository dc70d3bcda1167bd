/*
 * Checks what the player sees during a battle: the figures of the hud, unit panels, speech
 * bubbles, popups and the windows that end a fight. Each test gets its own game on a quiet field,
 * where no waves disturb the timing, and sets off one event by hand. It then plays exact stretches
 * of game time and reads the widgets. Many tests break in with a pause or another window, because
 * counts, delays and animations have to survive that.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

public sealed class BattleScreenTests : IDisposable
{
    /// <summary>
    /// The 500 is the purse that the hud tests count up from, and level 12 is why the level-up
    /// tests announce 13.
    /// </summary>
    readonly TestGame _game = TestGame.OnQuietField(bs: 500, level: 12);

    static UIWindowHud Hud => UIWindowHud.This!;

    static BaseChar Commander => ObjectManager.Inst.MainChar!;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Health_shows_full_or_empty_only_when_it_is()
    {
        // Only exactly 1 and 0 may read 100% and 0%: 0.999 would round to 100 but shows 99, and
        // 0.004 would round to 0 but shows 1. The halves go to the even number, 37.5 to 38 and
        // 12.5 to 12.
        float[] rates = [1, 0.999f, 0.375f, 0.125f, 0.004f, 0];
        Assert.Equal(["100%", "99%", "38%", "12%", "1%", "0%"], rates.Select(rate =>
        {
            UIWindowHud.SetBossHP(rate);
            return Hud.BossHPLabel[0].Text;
        }));
    }

    [Fact]
    public void The_purse_catches_up_when_a_coin_arrives_even_in_a_pause()
    {
        // The record holds 1,500 from here on, but the label must stay at 500 while the coin is in
        // flight and then catch up with the whole amount.
        USER.AddBS(1000, false);
        UIDropItem.CreateBS(Commander.HeadPos, 1);
        GameCtrl.SetPause(true);
        _game.Play(0.7f);
        Assert.Equal("500", Hud.BSValue.Value.Text);

        _game.Play(4);
        Assert.Equal("1,500", Hud.BSValue.Value.Text);
        Assert.Null(Scenes.Find<UIDropItem>());
    }

    [Fact]
    public void A_count_that_a_popup_interrupts_still_ends_on_the_right_number()
    {
        USER.AddBS(1000, true);
        _game.Play(0.2f);
        // The first press opens a popup 0.2 s into the count and the second closes it. The label
        // must then be right without further play.
        _game.PressBack();
        _game.PressBack();
        Assert.Equal("1,500", Hud.BSValue.Value.Text);
    }

    [Fact]
    public void Each_blow_keeps_a_units_panel_up_for_five_more_seconds()
    {
        var panel = Commander.Dialog!;
        panel.SetBattle(true);
        _game.Play(3);
        // The second blow restarts the five seconds. The panel is still up 7.9 s after the first
        // blow, which alone would have ended it at 5, and is gone at 8.3.
        panel.SetBattle(true);
        _game.Play(4.9f);
        Assert.Equal(1, panel.Main.Alpha);
        _game.Play(0.4f);
        Assert.Equal(0, panel.Main.Alpha);
    }

    [Fact]
    public void In_a_crowd_a_name_shows_only_where_it_has_room_and_a_gauge_behind_another_dims()
    {
        var spot = Commander.Trans.Position;
        var beside = Soldier(spot + new Vector3(0.1f, 0, 0));
        var apart = Soldier(spot + new Vector3(3, 0, 0));
        BaseChar[] units = [Commander, beside, apart];
        float[] Names() => [.. units.Select(unit => unit.Dialog!.Name.Alpha)];
        bool[] Dimmed() => [.. units.Select(unit => unit.Dialog!.Gauge.Alpha < 1)];
        foreach (var unit in units)
            unit.Dialog!.SetBattle(true);

        _game.Play(0.3f);
        // The soldier 0.1 away loses its name and has its gauge dimmed, while the commander keeps
        // both. Alphas are compared exactly, so any fade must be over within the 0.3 s.
        Assert.Equal([1f, 0f, 1f], Names());
        Assert.Equal([false, true, false], Dimmed());

        // Halfway to the other: three units to the left would take it past the screen's edge, where its name gives way.
        beside.SetPos(spot + new Vector3(1.5f, 0, 0));
        _game.Play(0.3f);
        Assert.Equal([1f, 1f, 1f], Names());
        Assert.Equal([false, false, false], Dimmed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_speech_bubble_lies_under_a_level_up_and_beside_its_notice(bool speaksFirst)
    {
        // The bubble is made either before or after the other two, since the layering must not
        // depend on which came first.
        if (speaksFirst)
            MainChar.ShowMsg("text_msg_main_order_go");
        IconMsgDialog.LevelUp(Commander);
        UIPopupLevelUp.AddData(new PopupLevelUpData(GameCharId.MAIN, 13, ""));
        if (!speaksFirst)
            MainChar.ShowMsg("text_msg_main_order_go");
        _game.Play(0.6f);

        var bubble = MainChar.CachedMsgDialog!.Sprite;
        var notice = Scenes.Find<IconMsgDialog>()!;
        var drawn = UiPointer.VisibleWidgets();
        // A lower index means drawn earlier and so underneath.
        Assert.True(drawn.IndexOf(bubble) < drawn.IndexOf(notice.Msg));
        Assert.True(drawn.IndexOf(bubble) < drawn.IndexOf(Scenes.Find<UIPopupLevelUp>()!.Text));
        Assert.False(bubble.WorldBounds.Overlaps(notice.Line.WorldBounds));
    }

    static AllyChar Soldier(Vector3 at) => ObjectManager.CreateChar<AllyChar>(at, CHAR.Get("df_infantry")!, 12)!;

    // How long each popup stays on the field, its fades included.
    [Theory]
    [InlineData("level-up", 3.2f)]
    [InlineData("level-up with a reason", 4.2f)]
    [InlineData("charge of 10 s", 10.2f)]
    [InlineData("notice", 1.8f)]
    [InlineData("rising star", 1.7f)]
    [InlineData("order", 5.35f)]
    public void A_popup_stays_for_its_time(string popup, float seconds)
    {
        Func<bool> shown = Open(popup);
        // Looks 0.1 s before and 0.1 s after the stated time: a notice of 1.8 s must be up at 1.7
        // and gone at 1.9.
        _game.Play(seconds - 0.1f);
        Assert.True(shown(), $"The {popup} has gone early");
        _game.Play(0.2f);
        Assert.False(shown(), $"The {popup} stays too long");
    }

    /// <summary>
    /// Opens the popup at once and returns a question to be asked later. The charge and the notice
    /// are asked for IsShow, while the others count as gone when the scene no longer holds them.
    /// </summary>
    static Func<bool> Open(string popup)
    {
        switch (popup)
        {
            case "level-up" or "level-up with a reason":
                UIPopupLevelUp.AddData(new PopupLevelUpData(GameCharId.MAIN, 13, popup == "level-up" ? "" : "Wiser"));
                return () => Scenes.Find<UIPopupLevelUp>() != null;
            case "charge of 10 s":
                var charge = UIPopupEnemyGo.Spawn<UIPopupEnemyGo>(default, new PopupEnemyGoData(GameCharId.MAIN, 10))!;
                return () => charge.IsShow;
            case "notice":
                NOTICE.Show("Not enough");
                return () => NOTICE.IsShow;
            case "rising star":
                IconMsgDialog.LevelUp(Commander);
                return () => Scenes.Find<IconMsgDialog>() != null;
            default:
                MainChar.ShowMsg("text_msg_main_order_go");
                return () => Scenes.Find<MsgDialog>() != null;
        }
    }

    // The charge's countdown splits its clock text to set the hundredths apart; read together it must still be that text,
    // hundredths cut off and not rounded, through the last frames and past a minute.
    [Theory]
    [InlineData(10f)]
    [InlineData(4.889f)]
    [InlineData(0.004f)]
    [InlineData(0f)]
    [InlineData(75.5f)]
    public void The_charge_countdown_reads_as_its_clock_text(float left)
    {
        var charge = UIPopupEnemyGo.Spawn<UIPopupEnemyGo>(default, new PopupEnemyGoData(GameCharId.MAIN, 90))!;
        charge.SetRemainTime(left);
        // Joined, the two labels must give the whole text. For 4.889 the hundredths are 88, where
        // rounding would give 89.
        Assert.Equal(Util.GetTimeText(left, 2), charge.RemainTime[0].Text + charge.RemainHundredths.Text);
    }

    [Fact]
    public void Level_ups_are_announced_one_at_a_time_and_in_order()
    {
        var announced = new List<int>();
        // Notes the level on show after each step, so a level appears many times over. A popup
        // without data yields null, which OfType drops.
        _game.Stepped += () =>
            announced.AddRange(Scenes.FindAll<UIPopupLevelUp>().Select(popup => popup.Data?.Level).OfType<int>());
        static void Announce(int level) => UIPopupLevelUp.AddData(new PopupLevelUpData(GameCharId.MAIN, level, ""));

        Announce(2);
        Announce(3);
        // Waits for the moment when the queue has run out but the popup is still in the scene. A
        // level announced just then must neither be lost nor stay waiting.
        _game.PlayUntil(() => announced.Contains(3) && Scenes.Find<UIPopupLevelUp>()!.Data == null);
        Announce(4);
        _game.PlayUntil(() => !UIPopupLevelUp.Playing);

        // Sorted order shows that no earlier level came back, and the distinct values show that
        // none was skipped: 2, 2, 3, 4 passes, 2, 3, 2, 4 does not.
        Assert.Equal(announced.Order(), announced);
        Assert.Equal([2, 3, 4], announced.Distinct());
        Assert.Null(Scenes.Find<UIPopupLevelUp>());
    }

    [Fact]
    public void The_result_shows_no_minus_before_nothing_spent_groups_large_figures_and_leads_to_the_camp()
    {
        // Logged before the window opens, because its figures are read straight after Show with no
        // frame in between.
        BattleLogManager.Log(eBattleLogType.Damage, 71463);
        var result = UIWindowManager.Show<UIWindowResult>()!;
        Assert.Equal(("0", "71,463"), (result.UsedBS.Text, result.TotalDamage.Text));

        _game.PressBack();
        _game.Play(1);
        // The button's text must still be there to click, so the back press above may not strand
        // the player without a way to the camp.
        _game.ClickText("text_result_camp");
        _game.WaitFor<UIWindowCamp>();
    }

    [Fact]
    public void The_way_out_of_a_defeat_survives_a_message_and_a_pause()
    {
        var defeat = UIWindowManager.Show<UIWindowGameOver>()!;
        // The button starts disabled and is enabled after a delay. The pause window opens and
        // closes within that delay, which must still run out.
        Assert.False(defeat.BtnReturnCamp.Enabled);
        UIWindowManager.Show<UIWindowPause>();
        _game.PressBack();
        _game.Play(1.1f);
        _game.Click(defeat.BtnReturnCamp);
        _game.WaitFor<UIWindowCamp>();
    }

    [Fact]
    public void The_reward_settles_on_the_item_that_was_won_even_a_relic()
    {
        var relic = USER.Inventory.AddItem(ITEM.Rows.First(item => item.ItemType == eItemType.StaticSkill).ID)!;
        var reward = UIWindowManager.Find<UIWindowItemReward>()!;
        reward.Show(BOSS.Get(GameCharId.FIRST_BOSS)!.DropItems!, relic.Key);
        // One second in, the reward is still being drawn when the pause window interrupts it.
        // After 4.5 s more it must name the item whose key was passed, not another of the boss's
        // drops.
        _game.Play(1);
        UIWindowManager.Show<UIWindowPause>();
        _game.PressBack();
        _game.Play(4.5f);

        Assert.Equal(ITEM.GetName(relic.Data!), reward.ItemName.Text);
        _game.Click(reward.BtnGet);
        _game.Play(0.3f);
        Assert.False(reward.IsShow());
    }

    [Fact]
    public void A_switch_in_the_pause_window_is_saved()
    {
        _game.Click(Hud.BtnPause);
        _game.Play(0.5f);
        _game.Click(_game.WaitFor<UIWindowPause>().Music);
        _game.Restart();
        // One step after the restart is enough to have the saved record back. Sound must still be
        // on, so the switch changed music alone.
        _game.Step();
        Assert.Equal((false, true), (USER.Option.IsMusic, USER.Option.IsSound));
    }
}
