namespace CinderMarch.framework.Ads;

/// <summary>The answers of an <see cref="IVideoAdNetwork"/>.</summary>
public interface IVideoAdListener
{
    void OnInitialized();

    void OnInitializeFailed(string error);

    void OnLoaded(string placementId);

    void OnLoadFailed(string placementId, string error);

    void OnShowFailed(string placementId, string error);

    /// <param name="completed">The player watched to the end.</param>
    void OnShowComplete(string placementId, bool completed);
}
