/*
 * Shows a loaded interstitial and replaces it once it has closed or failed to open. The callback
 * passed to Show hears only that nothing was loaded; how a shown advertisement ended is not
 * reported to it.
 */
namespace CinderMarch.framework.Ads;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Social;

/// <summary>A full-screen advertisement without a reward, kept loaded and ready.</summary>
internal sealed class AdUnitInterstitial : AdUnitFullScreen
{
    /// <summary>An interstitial is on screen.</summary>
    public bool IsShow { get; private set; }

    public override bool Show(Action<Result>? callback)
    {
        base.Show(callback);
        if (GetReadyAd(callback) is not { } ad)
            return false;

        IsShow = true;
        ad.Show();
        return true;
    }

    public override void Request(bool force)
    {
        if (!IsValid || OutsideServices.Ads is not { } network)
            return;

        DropAd();
        network.Load(eAdFormat.Interstitial, AdUnitID, GetAdRequest(), OnLoaded);
    }

    void OnLoaded(IFullScreenAd? ad, string? error)
    {
        if (error != null || ad == null)
        {
            Log.Warning("interstitial ad failed to load an ad with error : " + error);
            return;
        }

        // A failed load never gets here, so AdInst stays null after DropAd, and the next Show or
        // Init asks again.
        AdInst = ad;
        ad.Closed += OnGone;
        ad.FailedToOpen += OnFailedToOpen;
    }

    void OnFailedToOpen(string error)
    {
        Log.Warning("Interstitial ad failed to open full screen content with error : " + error);
        OnGone();
    }

    void OnGone()
    {
        // Disposes of the used advertisement before loading its successor, since each one is shown
        // once.
        Request(false);
        IsShow = false;
    }
}
