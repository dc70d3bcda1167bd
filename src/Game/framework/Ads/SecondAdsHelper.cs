/*
 * Keeps at most one rewarded video loaded and plays it on request. OnStart initializes the network
 * with this object as listener, success there starts a load, and a load of the expected placement
 * raises IsReady. ShowRewarded spends that readiness and stores the callback, which the network's
 * later answer invokes; OnShowComplete then also requests the next load.
 */
namespace CinderMarch.framework.Ads;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;

/// <summary>Keeps one rewarded video of the second provider ready, for when the first has none.</summary>
internal sealed class SecondAdsHelper : DontDestroy<SecondAdsHelper>, IVideoAdListener
{
    public string AosGameId = "";
    public string IosGameId = "";
    public string AosPlacementId = "";
    public string IosPlacementId = "";
    public Action<bool>? Callback;

    public bool IsInitialized { get; private set; }

    public bool IsReady { get; private set; }

    public string GameId => AosGameId;

    public string PlacementId => AosPlacementId;

    /// <returns>False, and no callback, when there is no video to show.</returns>
    public bool ShowRewarded(Action<bool>? callback)
    {
        if (!IsInitialized || !IsReady)
            return false;

        // Lowered before the show, so a second call while the video plays returns false instead of
        // replacing Callback.
        IsReady = false;
        Callback = callback;
        ShowRewardedAd();
        return true;
    }

    public void ShowRewardedAd() => OutsideServices.VideoAds?.Show(PlacementId, this);

    public void LoadRewardedAd()
    {
        // Stays low until OnLoaded answers, so ShowRewarded refuses while a load is pending.
        IsReady = false;
        OutsideServices.VideoAds?.Load(PlacementId, this);
    }

    void IVideoAdListener.OnInitialized()
    {
        IsInitialized = true;
        LoadRewardedAd();
    }

    void IVideoAdListener.OnInitializeFailed(string error)
    {
        Log.Warning($"rewarded video: start failed: {error}");
        IsInitialized = false;
    }

    /// <summary>
    /// The comparison is assigned outright: an answer for another placement lowers the flag.
    /// </summary>
    void IVideoAdListener.OnLoaded(string placementId) => IsReady = placementId == PlacementId;

    void IVideoAdListener.OnLoadFailed(string placementId, string error)
    {
        Log.Warning($"rewarded video: cannot load {placementId}: {error}");
        IsReady = false;
    }

    void IVideoAdListener.OnShowFailed(string placementId, string error)
    {
        Log.Warning($"rewarded video: cannot show {placementId}: {error}");
        Callback?.Invoke(false);
    }

    void IVideoAdListener.OnShowComplete(string placementId, bool completed)
    {
        // Receives false when the player left before the end.
        Callback?.Invoke(completed);
        LoadRewardedAd();
    }

    protected override void OnStart() => OutsideServices.VideoAds?.Initialize(GameId, testMode: false, this);
}
