using CinderMarch.Desktop;

namespace CinderMarch.Tests;

public class StartUpTests
{
    [Fact]
    public void A_first_start_with_no_opening_scene_due_goes_on_and_then_waits_for_the_players_consent()
    {
        using var game = TestGame.Booted();
        SCENARIO.Rows.Clear();
        var consent = game.WaitFor<UIWindowConsent>();
        Assert.True(USER.Data.Opening);

        game.Play(IntroMain.ServiceTimeout * 3);
        Assert.True(consent.IsShow());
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
        Assert.Equal((asks, askedBefore + (asks ? 1 : 0)), (MESSAGE.IsShow, USER.Data.AdviceReviewCount));
    }
}
