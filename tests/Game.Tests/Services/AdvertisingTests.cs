/*
 * Checks how a reward request passes between two advertising providers and what the player is paid
 * for. ScriptedAds replaces both providers with set behaviours, while other tests use the game's
 * own intermission window. Each test calls AdsHelper.ShowReward, lets game time pass and reads the
 * answers gathered in _answers. The consent test starts the game without waiting, because the form
 * holds up the start.
 */
namespace CinderMarch.Tests.Services;

using CinderMarch.Desktop.Screens;
using CinderMarch.Desktop.Services;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Ads;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Main;
using static CinderMarch.Tests.Services.ScriptedAds.Behaviour;

public sealed class AdvertisingTests
{
    /// <summary>
    /// Filled by the reward callbacks in the order they come. xUnit builds a new instance for each
    /// case, so it starts empty.
    /// </summary>
    readonly List<bool> _answers = [];

    /// <summary>
    /// A watched advertisement of the first provider answers twice, true and then false, while the
    /// second provider answers once. The second is tried when the first has nothing to show, but
    /// not when the player closed the first early.
    /// </summary>
    [Theory]
    [InlineData(Watched, Watched, "first", new[] { true, false })]
    [InlineData(ClosedEarly, Watched, "first", new[] { false })]
    [InlineData(NoAd, Watched, "second", new[] { true })]
    [InlineData(FailsToOpen, Watched, "second", new[] { true })]
    [InlineData(NeverLoads, Watched, "second", new[] { true })]
    [InlineData(ConsentError, ClosedEarly, "second", new[] { false })]
    [InlineData(NoAd, FailsToOpen, "", new[] { false })]
    [InlineData(NoAd, NoAd, "", new[] { false })]
    [InlineData(Silent, Silent, "", new[] { false })]
    public void The_game_starts_and_only_a_watched_advertisement_pays(
        ScriptedAds.Behaviour first, ScriptedAds.Behaviour second, string shownBy, bool[] expected)
    {
        var ads = new ScriptedAds(first, second);
        using var game = TestGame.Started(new GameSetup { Save = SaveKind.Early, ReplaceServices = ads.Install });

        AdsHelper.ShowReward(_answers.Add);
        // One past the patience, so that even two silent providers have been given up and have
        // answered false.
        game.Play(FirstAdsManager.LoadPatience + 1);

        Assert.Equal(expected, _answers);
        // Joining the names also catches a request that showed both, which would read
        // "firstsecond".
        Assert.Equal(shownBy, string.Concat(ads.Shown));
        Assert.False(AdsHelper.Playing);
    }

    [Fact]
    public void A_request_waits_for_an_advertisement_that_is_still_loading()
    {
        var ads = new ScriptedAds(LoadsSlowly, Watched);
        using var game = TestGame.Started(new GameSetup { Save = SaveKind.Early, ReplaceServices = ads.Install });

        AdsHelper.ShowReward(_answers.Add);
        game.Play(1);
        // The first provider is still loading, so the request stays open and doesn't pass to the
        // second.
        Assert.True(AdsHelper.Playing);

        ads.FinishLoading!();
        game.Step(2);
        Assert.Equal(["first"], ads.Shown);
        Assert.Equal([true, false], _answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_intermission_of_either_provider_pays_only_when_watched_to_the_end(bool firstProvider)
    {
        // For the first provider the service stays as it is. Otherwise it is set to null, so the
        // request falls through to the second.
        using var game = TestGame.Started(new GameSetup
        {
            Save = SaveKind.Early,
            ReplaceServices = () => OutsideServices.Ads = firstProvider ? OutsideServices.Ads : null,
        });

        AdsHelper.ShowReward(_answers.Add);
        var early = game.WaitFor<UIWindowIntermission>();
        // Stops one short of the full duration, so that leaving now counts as not watched.
        game.Play(UIWindowIntermission.Duration - 1);
        Assert.True(GameCtrl.IsPause);
        game.Click(early.Leave);
        game.PlayUntil(() => !AdsHelper.Playing);
        Assert.Equal([false], _answers);

        game.Play(1);
        AdsHelper.ShowReward(_answers.Add);
        var whole = game.WaitFor<UIWindowIntermission>();
        game.Play(UIWindowIntermission.Duration);
        game.Click(whole.Claim);
        game.PlayUntil(() => !AdsHelper.Playing);
        // Only the second answer is read, since the first provider may add a closing false after
        // the paying true.
        Assert.True(_answers[1]);
        Assert.False(GameCtrl.IsPause);
    }

    [Fact]
    public void The_consent_form_waits_for_the_player_and_is_asked_only_once()
    {
        // A null TailorHints means the player hasn't been asked yet, which brings up the form.
        using var game = new TestGame(new GameSetup { Save = SaveKind.Early, EditSave = () => Intermissions.TailorHints = null });
        var form = game.WaitFor<UIWindowConsent>();
        game.PressBack();
        // Far longer than the service timeout, to show that the start doesn't give up on the form
        // and sign in behind it.
        game.Play(IntroMain.ServiceTimeout * 3);
        Assert.False(SocialServiceManager.IsLogin);

        game.Click(form.Decline);
        game.WaitUntilSettled();
        game.Crash();
        game.WaitUntilSettled();
        Assert.False(Intermissions.TailorHints);
        // Declining tailored hints must not stop advertisements from loading.
        Assert.True(FirstAdsManager.Inst.Reward.IsLoaded);
    }
}
