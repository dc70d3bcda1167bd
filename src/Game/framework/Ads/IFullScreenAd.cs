namespace CinderMarch.framework.Ads;

/// <summary>A loaded advertisement. It can be shown once.</summary>
public interface IFullScreenAd : IDisposable
{
    event Action? Closed;

    /// <summary>Raised with the error's text, in place of <see cref="Closed"/>.</summary>
    event Action<string>? FailedToOpen;

    bool CanShow { get; }

    /// <param name="rewarded">Called before <see cref="Closed"/> when the player has watched to the end.</param>
    void Show(Action? rewarded = null);
}
