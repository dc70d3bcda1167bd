/*
 * Reports to a listener instead of single callbacks, and checks only that the game and placement
 * ids are not empty. Initialize and Load answer through the queue, while Show relies on
 * Intermissions to do so.
 */
namespace CinderMarch.Desktop.Services;

using CinderMarch.framework.Ads;

/// <summary>The second advertising provider. It shows the same intermissions as the first.</summary>
sealed class LocalVideoNetwork(Intermissions intermissions, AnswerQueue answers) : IVideoAdNetwork
{
    public void Initialize(string gameId, bool testMode, IVideoAdListener listener) =>
        answers.Post(gameId.Length > 0 ? listener.OnInitialized : () => listener.OnInitializeFailed("no game id is set"));

    public void Load(string placementId, IVideoAdListener listener) => answers.Post(() =>
    {
        if (placementId.Length > 0)
            listener.OnLoaded(placementId);
        else
            listener.OnLoadFailed(placementId, "no placement is set");
    });

    /// <summary>
    /// A skipped intermission still counts as complete, with watched false; OnShowFailed is for one
    /// that could not open because another was showing.
    /// </summary>
    public void Show(string placementId, IVideoAdListener listener) => intermissions.Play(
        failed: error => listener.OnShowFailed(placementId, error),
        closed: watched => listener.OnShowComplete(placementId, watched));
}
