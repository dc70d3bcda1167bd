/*
 * Runs the game through a test driver and checks what the player meets at the start and in the
 * camp: the consent window, the loading bar, reloads, the back key and the review question. Each
 * test holds its own game in a using variable and moves it on with Play, Step or a wait. The
 * static USER, SCENARIO, MESSAGE and App are then read for the outcome, so they must only be
 * touched while that game is alive.
 */
namespace CinderMarch.Tests.Flow;

using CinderMarch.Desktop.Screens;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Main;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;
using static CinderMarch.Playtest.Driver.GameDriver;

public class StartUpTests
{
    [Fact]
    public void A_first_start_with_no_opening_scene_due_goes_on_and_then_waits_for_the_players_consent()
    {
        using var game = TestGame.Booted();
        SCENARIO.Rows.Clear();
        var consent = game.WaitFor<UIWindowConsent>();
        Assert.True(USER.Data.Opening);

        // Three whole timeouts pass without a click, so a window that gave way to a timeout would
        // be gone by the next line.
        game.Play(IntroMain.ServiceTimeout * 3);
        Assert.True(consent.IsShow());
    }

    // The game loads at once here, yet the bar fills over a second, so that the player sees it and can read it.
    [Theory]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.95f, 0.95f)]
    [InlineData(1.1f, null)]
    public void The_loading_bar_takes_a_second_however_fast_the_game_loads(float seconds, float? fill)
    {
        using var game = new TestGame(new GameSetup { Save = SaveKind.Early });
        game.WaitFor<UIWindowLoadingMain>();
        game.Play(seconds);
        float? shown = Shown<UIWindowLoadingMain>()?.Bar.Value;
        Assert.Equal(fill.HasValue, shown.HasValue);
        // A null fill means the window must have closed: at 1.1 seconds both sides become 0 here,
        // and the line above has done the real check.
        Assert.Equal(fill ?? 0, shown ?? 0, tolerance: 0.04f);
    }

    [Fact]
    public void Soft_restarts_leave_nothing_behind()
    {
        using var game = TestGame.InCamp();
        List<int> objects = [];
        for (int i = 0; i < 5; i++)
        {
            LoadingMain.NowLoading(eScene.Load);
            game.Step();
            game.WaitUntilSettled();
            objects.Add(SceneObject.LiveCount);
        }

        // The first count is itself taken after a reload, so one object left behind per reload
        // would give five different counts.
        Assert.Single(objects.Distinct());
    }

    [Fact]
    public void The_back_key_in_the_camp_asks_before_it_quits()
    {
        using var game = TestGame.InCamp();
        game.PressBack();
        Assert.True(MESSAGE.IsShow);
        game.PressBack();
        Assert.False(MESSAGE.IsShow || App.QuitRequested);
    }

    [Theory]
    [InlineData(10, 0, false)]
    [InlineData(11, 0, true)]
    [InlineData(15, 1, false)]
    [InlineData(16, 1, true)]
    [InlineData(40, 2, false)]
    public void The_camp_asks_for_a_review_twice_in_a_players_life(int level, int askedBefore, bool asks)
    {
        using var game = TestGame.InCamp(level: level, edit: () => USER.Data.AdviceReviewCount = askedBefore);
        game.Play(0.5f);
        // The counter rises only when the question is shown: level 16 with one earlier asking
        // expects (true, 2), level 40 with two expects (false, 2).
        Assert.Equal((asks, askedBefore + (asks ? 1 : 0)), (MESSAGE.IsShow, USER.Data.AdviceReviewCount));
    }
}
