/*
 * Runs the cycle of loading, showing and reloading a rewarded advertisement, and reports its
 * outcome through the callback stored by Show. IsRequest is true from the start of a load until
 * OnLoaded, and while it is set Show answers Request instead of displaying anything.
 */
namespace CinderMarch.framework.Ads;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Social;

/// <summary>The advertisement that pays a bonus. The next one is loaded as soon as one has been closed.</summary>
internal sealed class AdUnitReward : AdUnitFullScreen
{
    public override bool Show(Action<Result>? callback)
    {
        base.Show(callback);
        if (IsRequest)
        {
            // Returns true although nothing is shown yet: FirstAdsManager takes Request as a sign
            // to wait for the load, for up to LoadPatience seconds, and then calls Show again.
            callback?.Invoke(Result.Request);
            return true;
        }

        if (GetReadyAd(callback) is not { } ad)
            return false;

        ad.Show(OnRewarded);
        return true;
    }

    public override void Request(bool force)
    {
        if (!IsValid || OutsideServices.Ads is not { } network)
            return;

        DropAd();
        if (IsRequest && !force)
            return;

        // Set before Load, so that the reset in OnLoaded comes last even if the answer arrives
        // during the call.
        IsRequest = true;
        network.Load(eAdFormat.Rewarded, AdUnitID, GetAdRequest(), OnLoaded);
    }

    void OnLoaded(IFullScreenAd? ad, string? error)
    {
        IsRequest = false;
        if (error != null)
        {
            Log.Warning("Rewarded ad failed to load an ad with error : " + error);
        }
        else if (ad == null)
        {
            Log.Warning("Unexpected error: Rewarded load event fired with null ad and null error.");
        }
        else
        {
            AdInst = ad;
            ad.Closed += OnClosed;
            ad.FailedToOpen += OnFailedToOpen;
        }
    }

    void OnRewarded()
    {
        Log.Info("rewarded ad: reward earned");
        CallbackResult?.Invoke(Result.Success);
    }

    void OnClosed()
    {
        Log.Info("rewarded ad: closed");
        CallbackResult?.Invoke(Result.Cancel);
        Request(true);
    }

    void OnFailedToOpen(string error)
    {
        Log.Warning($"rewarded ad: failed to open: {error}");
        CallbackResult?.Invoke(Result.Failed);
    }
}
