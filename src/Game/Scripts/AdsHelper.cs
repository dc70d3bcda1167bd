namespace CinderMarch.Scripts;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.Ads;
using Result = CinderMarch.framework.Ads.AdUnitBase.Result;

/// <summary>The game's one way to a rewarded advertisement, from whichever provider has one.</summary>
internal static class AdsHelper
{
    /// <summary>A request is under way.</summary>
    public static bool Playing { get; private set; }

    /// <param name="callback">
    /// Gets true when the reward is earned, and false when the advertisement is closed or there is none.
    /// A watched advertisement may report true and then false; that false must be ignored.
    /// </param>
    public static void ShowReward(Action<bool>? callback)
    {
        Playing = true;
        if (!FirstAdsManager.ShowReward(OnResult))
            AskSecondProvider();

        void OnResult(Result result)
        {
            if (result == Result.Failed)
                AskSecondProvider();
            else if (result is Result.Success or Result.Cancel)
                Finish(result == Result.Success);
        }

        void AskSecondProvider()
        {
            if (!SecondAdsHelper.Inst.ShowRewarded(Finish))
                Finish(false);
        }

        void Finish(bool rewarded)
        {
            callback?.Invoke(rewarded);
            Playing = false;
        }
    }

    [ResetsStatics]
    static void ResetStatics() => Playing = false;
}
