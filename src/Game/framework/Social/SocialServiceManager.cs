/*
 * Passes the game's requests for sign-in, achievements and leaderboards to the provider in
 * OutsideServices. Ask guards the requests that need a signed-in player, while Login and
 * GetServerAuthCode need only a provider. A successful Login fetches an auth code and hands it to
 * CloudServiceManager, which signs in to the cloud with it. LoadFromCloud and SaveToCloud work on
 * the CloudDataManager component instead, whose state the properties ending in _CD expose.
 */
namespace CinderMarch.framework.Social;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Util;

/// <summary>
/// The game's door to the game services. The operations that return a bool answer whether the player is signed in;
/// when not, they do nothing and call no callback.
/// </summary>
internal sealed class SocialServiceManager : DontDestroy<SocialServiceManager>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    CloudDataManager? mCDManager;
#pragma warning restore IDE1006

    public static bool IsLogin => SignedIn != null;

    public static bool IsProcessing_CD => Inst.CDManager.isProcessing;

    public static bool IsSuccess_CD => Inst.CDManager.isSuccess;

    public static string? LoadedData_CD => Inst.CDManager.loadedData;

    public bool IsInit { get; private set; }

    /// <summary>
    /// Null both without a provider and with one whose player is signed out. It is evaluated anew
    /// at each use, so a sign-out takes effect at once.
    /// </summary>
    static IGameServices? SignedIn => OutsideServices.GameServices is { IsSignedIn: true } services ? services : null;

    /// <summary>
    /// Looked up on first use and then kept; the component must sit on the same object as this
    /// manager.
    /// </summary>
    CloudDataManager CDManager => mCDManager ??= Object.Get<CloudDataManager>()!;

    /// <param name="callback">
    /// Told of the game services' answer. The cloud sign-in follows it, and nothing waits for that.
    /// </param>
    public void Login(Action<bool>? callback)
    {
        if (OutsideServices.GameServices is not { } services)
        {
            callback?.Invoke(false);
            return;
        }

        services.SignIn(success =>
        {
            // The caller hears first, so the cloud user may not be known yet when this callback
            // runs. SetupAuth signs in only if CloudServiceManager has been activated by the time
            // the code arrives.
            callback?.Invoke(success);
            if (success)
                GetServerAuthCode(code => CloudServiceManager.Inst.SetupAuth(code, null));
            else
                Log.Warning("game services: sign-in refused");
        });
    }

    /// <summary>
    /// Without a provider nothing is requested and the callback is not called.
    /// </summary>
    public void GetServerAuthCode(Action<string> callback) =>
        OutsideServices.GameServices?.RequestServerAuthCode(forceRefresh: true, callback);

    public bool ShowAchievementsUI() => Ask(services => services.ShowAchievements());

    public bool ShowLeaderboardUI() => Ask(services => services.ShowLeaderboard());

    /// <param name="progress">In percent.</param>
    public bool ReportProgress(string achievementID, double progress, Action<bool>? callback) =>
        Ask(services => services.ReportProgress(achievementID, progress, callback));

    public bool ReportScore(string leaderboardID, long score, Action<bool>? callback) =>
        Ask(services => services.ReportScore(leaderboardID, score, callback));

    public bool LoadAchievements(Action<AchievementState[]> callback) => Ask(services => services.LoadAchievements(callback));

    public bool LoadScores(string leaderboardID, Action<ScoreEntry[]> callback) =>
        Ask(services => services.LoadScores(leaderboardID, callback));

    /// <summary>
    /// True means that the player is signed in and no operation is marked as processing. The text
    /// itself is read from LoadedData_CD, not delivered through the callback.
    /// </summary>
    public bool LoadFromCloud(Action<string>? callback) => IsLogin && CDManager.LoadFromCloud(callback);

    /// <summary>
    /// The saved text replaces the one held in memory, so LoadedData_CD returns it from then on.
    /// Signed out, the component isn't even looked up.
    /// </summary>
    public bool SaveToCloud(string data, Action<bool>? callback) => IsLogin && CDManager.SaveToCloud(data, callback);

    protected override void OnAwake()
    {
        // Keeps the provider from being activated twice by this instance. IsInit becomes true even
        // without a provider, so it doesn't show that one exists.
        if (IsInit)
            return;

        OutsideServices.GameServices?.Activate();
        IsInit = true;
    }

    /// <summary>
    /// True says only that the request was handed over; whether it succeeded comes later, through
    /// the request's own callback if it has one.
    /// </summary>
    static bool Ask(Action<IGameServices> request)
    {
        if (SignedIn is not { } services)
            return false;

        request(services);
        return true;
    }
}
