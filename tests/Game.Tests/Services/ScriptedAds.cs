/*
 * Plays both advertising services, so that a test can put the game through the outcomes of an ad.
 * One object serves as the two networks once Install has put it into OutsideServices. The first
 * behaviour steers consent, loading and the nested Ad; the second steers the calls that take a
 * listener. Answers come back inside the call itself, apart from a slow load, which waits until
 * the test runs FinishLoading. Both networks add to Shown, which thus keeps the order of the ads.
 */
namespace CinderMarch.Tests.Services;

using CinderMarch.framework.Ads;
using CinderMarch.framework.Social;

/// <summary>Both advertising providers, each behaving as a test tells it to.</summary>
public sealed class ScriptedAds(ScriptedAds.Behaviour first, ScriptedAds.Behaviour second) : IAdNetwork, IVideoAdNetwork
{
    public enum Behaviour { Watched, ClosedEarly, NoAd, FailsToOpen, LoadsSlowly, NeverLoads, ConsentError, Silent }

    public List<string> Shown { get; } = [];

    /// <summary>
    /// Null until a load under LoadsSlowly. A further such load replaces it, so only the latest can
    /// be finished.
    /// </summary>
    public Action? FinishLoading { get; private set; }

    public bool CanRequestAds => true;

    public void Install() => (OutsideServices.Ads, OutsideServices.VideoAds) = (this, this);

    public void UpdateConsent(bool underAgeOfConsent, Action<string?> done)
    {
        if (first != Behaviour.Silent)
            done(first == Behaviour.ConsentError ? "no form" : null);
    }

    public void ShowConsentFormIfRequired(Action<string?> done) => done(null);

    public void Initialize(Action done) => done();

    public void Load(eAdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done)
    {
        // NeverLoads and Silent fall through without a callback. ClosedEarly and FailsToOpen load
        // as Watched does and differ only once shown.
        if (first is Behaviour.NoAd or Behaviour.ConsentError)
            done(null, "nothing to show");
        else if (first == Behaviour.LoadsSlowly)
            FinishLoading = () => done(new Ad(this, Behaviour.Watched), null);
        else if (first is not (Behaviour.NeverLoads or Behaviour.Silent))
            done(new Ad(this, first), null);
    }

    public void Initialize(string gameId, bool testMode, IVideoAdListener listener)
    {
        if (second != Behaviour.Silent)
            listener.OnInitialized();
    }

    public void Load(string placementId, IVideoAdListener listener)
    {
        if (second == Behaviour.NoAd)
            listener.OnLoadFailed(placementId, "nothing to show");
        else
            listener.OnLoaded(placementId);
    }

    public void Show(string placementId, IVideoAdListener listener)
    {
        if (second == Behaviour.FailsToOpen)
        {
            listener.OnShowFailed(placementId, "broken");
            return;
        }

        Shown.Add("second");
        listener.OnShowComplete(placementId, second == Behaviour.Watched);
    }

    sealed class Ad(ScriptedAds ads, Behaviour behaviour) : IFullScreenAd
    {
        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded)
        {
            // Spent before the outcome is known, so an ad that failed to open reports that it
            // cannot be shown again.
            CanShow = false;
            if (behaviour == Behaviour.FailsToOpen)
            {
                FailedToOpen?.Invoke("broken");
                return;
            }

            ads.Shown.Add("first");
            // The reward comes before Closed, so a Closed handler can already tell whether it was
            // earned.
            if (behaviour == Behaviour.Watched)
                rewarded?.Invoke();
            Closed?.Invoke();
        }

        public void Dispose() => CanShow = false;
    }
}
