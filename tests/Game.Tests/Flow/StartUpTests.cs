using static CinderMarch.Playtest.GameDriver;

namespace CinderMarch.Tests;

public class StartUpTests
{
    [Fact]
    public void Quitting_during_the_opening_story_does_not_lock_the_next_start()
    {
        // Such a start leaves the scenes marked as played, and the opening as not yet finished.
        using var game = new TestGame(new GameSetup { EditSave = Saves.SkipInterruptions });
        for (int clicks = 0; clicks < 100 && !game.TryPlayUntil(() => Shown<UIWindowMainChar>() != null, 1); clicks++)
            game.Click(ScreenCenter);
        Assert.NotNull(Shown<UIWindowMainChar>());
        Assert.True(USER.Data.Opening);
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
