/*
 * Drives the windows of a running game in camp: popups, messages, notices, fades, tabs and soft
 * restarts. The tests open windows through the static managers, let time pass with Play or Step,
 * and then read the state back. IsHeld and IsFree sum up whether popups have stopped the game.
 * xUnit makes a new instance for each test case, so each gets its own TestGame, which Dispose
 * ends.
 */
namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Scene;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;

public sealed class WindowTests : IDisposable
{
    readonly TestGame _game = TestGame.InCamp();

    /// <summary>
    /// Held and free are not opposites: each needs all three of clock, blur and UI switch to agree,
    /// so a half-restored game is neither and fails both checks.
    /// </summary>
    static bool IsHeld => Clock.Scale == 0 && Util.IsCameraBlur() && !UIWindowManager.Inst.EnabledUI;

    static bool IsFree => Clock.Scale == 1 && !Util.IsCameraBlur() && UIWindowManager.Inst.EnabledUI;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Popups_stack_and_the_back_key_takes_them_off_one_by_one()
    {
        int closed = 0;
        var options = UIWindowManager.Show<UIWindowOption>(() => closed++)!;
        var pause = UIWindowManager.Show<UIWindowPause>()!;
        MESSAGE.Show(eMessageType.OK, "Hello");
        // Pause hides the options beneath it, while the message lies over pause and leaves it
        // showing.
        Assert.Equal((false, true, false), (options.IsShow(), pause.IsShow(), UIWindowManager.IsShow<UIWindowCamp>()));

        // Two presses take off the message and then pause, which brings the options back with the
        // game still held. The third closes the options, and only that runs the callback, so
        // closed ends at 1.
        _game.PressBack();
        _game.PressBack();
        Assert.True(options.IsShow() && IsHeld);

        _game.PressBack();
        Assert.True(UIWindowManager.IsShow<UIWindowCamp>() && IsFree);
        Assert.Equal(1, closed);
    }

    [Theory]
    [InlineData("all are destroyed")]
    [InlineData("the top one is destroyed")]
    [InlineData("the hidden one is shown again")]
    [InlineData("the one under an overlay closes first")]
    public void The_game_runs_again_once_no_popup_is_open(string mishap)
    {
        var options = UIWindowManager.Show<UIWindowOption>()!;
        if (mishap == "the one under an overlay closes first")
        {
            MESSAGE.Show(eMessageType.OK, "Hello");
            options.Close();
            Assert.True(MESSAGE.IsShow && IsHeld);
        }
        else
        {
            UIWindowManager.Show<UIWindowPause>();
            if (mishap == "all are destroyed")
                UIWindowManager.Inst.ClearUI();
            else if (mishap == "the top one is destroyed")
                UIWindowManager.Clear<UIWindowPause>();
            else
                options.Show();
        }

        // Whatever the mishap left open is closed here, and two steps pass before the state is
        // read.
        UIWindowManager.CloseAllPopupWin(null);
        _game.Step(2);
        Assert.True(IsFree);
    }

    [Fact]
    public void A_message_answers_once_and_its_callback_may_ask_the_next_question()
    {
        var answers = new List<string>();
        MESSAGE.Show(eMessageType.OK, "Replaced", _ => answers.Add("replaced"));
        // Showing this message replaces the one above, whose callback must not run. The click
        // answers First with OK, its callback opens Second, and the back key then answers that
        // with Cancel.
        MESSAGE.Show(eMessageType.OKCancel, "First", first =>
        {
            answers.Add($"first {first}");
            MESSAGE.Show(eMessageType.OKCancel, "Second", second => answers.Add($"second {second}"));
        });

        _game.Play(0.5f);
        _game.ClickText("text_ui_msg_btn_ok");
        _game.PressBack();

        Assert.Equal(["first OK", "second Cancel"], answers);
        Assert.True(IsFree);
    }

    [Fact]
    public void A_second_notice_starts_the_time_again()
    {
        NOTICE.Show("First");
        _game.Play(1.6f);
        NOTICE.Show("Second");
        // By now 3.2 seconds have passed since First but 1.6 since Second, which still shows. At
        // 1.9 seconds it must be gone, so a notice lasts between those two times.
        _game.Play(1.6f);
        Assert.Contains("Second", GameDriver.VisibleTexts());
        _game.Play(0.3f);
        Assert.False(NOTICE.IsShow);
    }

    [Fact]
    public void Clearing_a_fade_drops_its_callback_and_lets_the_pointer_through()
    {
        var options = UIWindowHud.This!.WidgetOption.Object.GetInChildren<UiButton>()!;
        Assert.Equal(0.5f, UIFade.Set(eFadeType.Out, 1, "Caption", () => Assert.Fail("the fade was cleared")));
        _game.Play(0.5f);
        Assert.Null(GameDriver.Reach(options));

        UIFade.Set(0);
        // Two seconds outlast the fade of 1, so a callback that survived the clearing would run
        // and fail the test.
        _game.Play(2);
        Assert.NotNull(GameDriver.Reach(options));
    }

    [Fact]
    public void Choosing_a_tab_releases_the_others_and_a_second_click_changes_nothing()
    {
        static UIButtonToggle Tab() => Theme.Tab<UIButtonToggle>(group: 77, () => { }, 100, 40);
        UIButtonToggle[] tabs = [Tab(), Tab()];
        tabs[0].startsActive = true;
        UIWindowHud.This!.Add(Layout.Row(0, tabs));
        _game.Step();

        _game.Click(tabs[1]);
        // The chosen tab's button is disabled by now, so the second click aims at a point on the
        // screen instead of at the button.
        _game.Click(tabs[1].Object.Get<UiWidget>()!.ScreenCenter);
        Assert.Equal([(false, true), (true, false)], tabs.Select(tab => (tab.value, tab.button!.Enabled)));
    }

    [Fact]
    public void Twenty_soft_restarts_leave_no_objects_or_textures_behind()
    {
        (int Objects, int Textures) Restart()
        {
            UIWindowManager.Show<UIWindowOption>();
            Runtime.Draw(new DrawList());
            LoadingMain.NowLoading(eScene.Load);
            _game.WaitFor<UIWindowIntroMain>();
            _game.WaitUntilSettled();
            return (SceneObject.LiveCount, Texture.Live.Count);
        }

        var first = Restart();
        // Eighteen restarts here, with the first above and the last below, make twenty. The first
        // sets the baseline, so what one restart leaves loaded is not counted as a leak.
        for (int i = 2; i < 20; i++)
            Restart();
        Assert.Equal(first, Restart());
    }
}
