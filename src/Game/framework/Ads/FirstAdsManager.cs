namespace CinderMarch.framework.Ads;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Social;
using CinderMarch.framework.Util;
using Result = CinderMarch.framework.Ads.AdUnitBase.Result;

/// <summary>Starts the first advertising provider, asking for the player's consent, and shows its advertisements.</summary>
internal sealed class FirstAdsManager : DontDestroy<FirstAdsManager>
{
    /// <summary>Real seconds that a request waits for an advertisement that is still loading.</summary>
    public const float LoadPatience = 5;

    public readonly AdUnitInterstitial Interstitial = new();
    public readonly AdUnitReward Reward = new();
    public Action<bool>? LoadCallback;

    bool _consentFormOpen;

    public static bool IsShowInterstitial => Inst.Interstitial.IsShow;

    /// <summary>The start is held up by the player reading the consent form, not by a provider that does not answer.</summary>
    public static bool IsAwaitingPlayer => IsValid && Inst._consentFormOpen;

    /// <param name="loadCallback">Told, once, whether the consent flow ended without an error.</param>
    public static void Create(Action<bool>? loadCallback)
    {
        if (IsValid)
            loadCallback?.Invoke(true);
        else
            Inst.LoadCallback = loadCallback;
    }

    /// <returns>False when there was no advertisement to show.</returns>
    public static bool ShowReward(Action<Result>? callback) =>
        Inst.Reward.Show(result => Inst.Run(_WaitCallback(result, callback)));

    public static void ShowInterstitial() => Inst.Interstitial.Show(null);

    protected override void OnStart()
    {
        if (OutsideServices.Ads is { } network)
            network.UpdateConsent(underAgeOfConsent: false, error => OnConsentUpdated(network, error));
        else
            Report(false);
    }

    static IEnumerator<Wait> _WaitCallback(Result result, Action<Result>? callback)
    {
        if (result != Result.Request)
        {
            yield return Wait.EndOfFrame;
            callback?.Invoke(result);
            yield break;
        }

        var giveUpAt = Clock.RealNow + LoadPatience;
        while (Inst.Reward.IsRequest && Clock.RealNow < giveUpAt)
            yield return Wait.Frame;

        if (Inst.Reward.IsRequest || !ShowReward(callback))
            callback?.Invoke(Result.Failed);
    }

    void OnConsentUpdated(IAdNetwork network, string? error)
    {
        if (error != null)
        {
            Fail(error);
            return;
        }

        _consentFormOpen = true;
        network.ShowConsentFormIfRequired(formError => OnConsentFormClosed(network, formError));
    }

    void OnConsentFormClosed(IAdNetwork network, string? error)
    {
        _consentFormOpen = false;
        if (error != null)
        {
            Fail(error);
            return;
        }

        if (network.CanRequestAds)
        {
            network.Initialize(() =>
            {
                Interstitial.Init();
                Reward.Init();
            });
        }

        Report(true);
    }

    void Fail(string error)
    {
        Log.Warning($"advertising consent failed: {error}");
        Report(false);
    }

    void Report(bool started)
    {
        var callback = LoadCallback;
        LoadCallback = null;
        callback?.Invoke(started);
    }
}
