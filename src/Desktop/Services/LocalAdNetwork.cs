/*
 * Answers the steps of an advertising provider, from consent through start and load to show, with
 * each answer delivered through the queue. UpdateConsent decides whether the form is due,
 * ShowConsentFormIfRequired opens it and stores the reply, and Initialize must have answered
 * before Load can succeed. A loaded Ad only passes the outcome of an intermission on to its
 * events.
 */
namespace CinderMarch.Desktop.Services;

using CinderMarch.Desktop.Screens;
using CinderMarch.framework.Ads;

/// <summary>The first advertising provider: its advertisements are the game's own intermissions.</summary>
sealed class LocalAdNetwork(Intermissions intermissions, AnswerQueue answers) : IAdNetwork
{
    bool _mustAsk;
    bool _started;

    /// <summary>Either answer to the form allows intermissions; it decides only how their hints are picked.</summary>
    public bool CanRequestAds => !_mustAsk;

    public void UpdateConsent(bool underAgeOfConsent, Action<string?> done) => answers.Post(() =>
    {
        // A player under the age of consent is not asked, and the preference then stays as it was.
        _mustAsk = !underAgeOfConsent && Intermissions.TailorHints == null;
        done(null);
    });

    public void ShowConsentFormIfRequired(Action<string?> done) => answers.Post(() =>
    {
        if (!_mustAsk)
        {
            done(null);
            return;
        }

        UIWindowConsent.Open(allowed =>
        {
            (Intermissions.TailorHints, _mustAsk) = (allowed, false);
            answers.Post(() => done(null));
        });
    });

    public void Initialize(Action done) => answers.Post(() =>
    {
        _started = true;
        done();
    });

    /// <summary>
    /// The started flag is read during the call, not when the answer runs, so a Load made in the
    /// same breath as Initialize still gets the error.
    /// </summary>
    public void Load(eAdFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> done) =>
        answers.Post(_started ? () => done(new Ad(intermissions), null) : () => done(null, "the provider has not been started"));

    sealed class Ad(Intermissions intermissions) : IFullScreenAd
    {
        public event Action? Closed;

        public event Action<string>? FailedToOpen;

        public bool CanShow { get; private set; } = true;

        public void Show(Action? rewarded)
        {
            // Cleared before playing, so an ad counts as used even if it then fails to open.
            CanShow = false;
            intermissions.Play(failed: error => FailedToOpen?.Invoke(error), closed: watched =>
            {
                // The reward comes before Closed, so a handler of Closed finds it already given.
                if (watched)
                    rewarded?.Invoke();
                Closed?.Invoke();
            });
        }

        public void Dispose() => CanShow = false;
    }
}
