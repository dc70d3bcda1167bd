namespace CinderMarch.framework.Ads;

/// <summary>
/// The first advertising provider, with its consent module. Every answer comes later, on the frame loop;
/// a text passed to a callback is an error, and null is success.
/// </summary>
public interface IAdNetwork
{
    bool CanRequestAds { get; }

    void UpdateConsent(bool underAgeOfConsent, Action<string?> done);

    /// <summary>Answers once the player has dismissed the form, or without one when there is nothing to ask.</summary>
    void ShowConsentFormIfRequired(Action<string?> done);

    void Initialize(Action done);

    void Load(eAdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done);
}
