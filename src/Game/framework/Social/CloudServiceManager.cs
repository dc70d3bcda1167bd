/*
 * Init checks the back end's dependencies, and on success Activate keeps its accounts object and
 * follows its changes of user. SetupAuth can sign in only after that, with a code from the game
 * services. The field user mirrors the account, and the database methods take their user id from
 * it through CurrentUser. Activated and LoadedData are static, so they don't belong to one
 * instance.
 */
namespace CinderMarch.framework.Social;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;

/// <summary>Starts the cloud back end, signs in to it, and keeps the player's record there on request.</summary>
internal sealed partial class CloudServiceManager : DontDestroy<CloudServiceManager>
{
    public Action<bool>? AuthSignInCallback;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    ICloudAuth? auth;
    CloudUser? user;
#pragma warning restore IDE1006

    /// <summary>The back end has started.</summary>
    public static bool Activated { get; private set; }

    /// <summary>The copy read last. The next start-up applies it, unless <see cref="ClearLoadedData"/> drops it first.</summary>
    public static CloudSnapshot? LoadedData { get; set; }

    public bool IsValidUser => CurrentUser != null;

    public string? UserId => CurrentUser?.UserId;

    public string? DisplayName => CurrentUser?.DisplayName;

    /// <summary>
    /// The mirrored user comes first; the account's own is asked only while none is mirrored.
    /// </summary>
    CloudUser? CurrentUser => user ?? auth?.CurrentUser;

    public static void ClearLoadedData() => LoadedData = null;

    /// <summary>
    /// Activated stays false until the check answers. Activate runs before the callback, so a
    /// caller told true can go straight on to SetupAuth.
    /// </summary>
    public void Init(Action<bool>? callback)
    {
        Activated = false;
        if (OutsideServices.Cloud is not { } cloud)
        {
            callback?.Invoke(false);
            return;
        }

        cloud.CheckDependencies(problem =>
        {
            if (problem == null)
                Activate(cloud);
            else
                Log.Warning($"cloud: not available: {problem}");
            callback?.Invoke(problem == null);
        });
    }

    /// <param name="callback">Gets the user's id, or null when nobody is signed in afterwards.</param>
    public void SetupAuth(string authCode, Action<string?>? callback)
    {
        if (!Activated || auth == null)
        {
            callback?.Invoke(null);
            return;
        }

        auth.SignIn(authCode, signedIn =>
        {
            if (signedIn == null)
            {
                Log.Warning("cloud: sign-in refused");
            }
            else
            {
                user = signedIn;
                Log.Info($"cloud: signed in as {user.DisplayName} ({user.UserId})");
            }

            // Passes the current id rather than the result of this attempt: after a refusal, a
            // user who was already signed in is still reported.
            callback?.Invoke(UserId);
        });
    }

    /// <summary>
    /// The field user is not cleared here; that happens in OnAuthStateChanged, once the account
    /// raises StateChanged.
    /// </summary>
    public void SignOut() => auth?.SignOut();

    protected override void OnDestroy()
    {
        // Unsubscribes so that the account no longer calls into a destroyed component; with no
        // account yet, this does nothing.
        auth?.StateChanged -= OnAuthStateChanged;
        base.OnDestroy();
    }

    void Activate(ICloudBackend cloud)
    {
        cloud.EnableAnalytics();
        Activated = true;
        auth = cloud.Auth;
        auth.StateChanged += OnAuthStateChanged;
        // The event tells only of later changes, so a user who is already signed in is picked up
        // by this direct call.
        OnAuthStateChanged();
        if (UserId is { } id && Util.IsNetworkAble(false))
        {
            Log.Info($"cloud: user {id}");
            cloud.SetCrashReportUser(id);
        }

        Log.Info("cloud: started");
    }

    void OnAuthStateChanged()
    {
        var current = auth?.CurrentUser;
        // CloudUser is a record, so this compares id and name, not instances. When SetupAuth has
        // already stored the same user, the event for that sign-in logs nothing more.
        if (current == user)
            return;

        if (current == null)
            Log.Info($"cloud: {user?.UserId} signed out");
        else
            Log.Info($"cloud: the user is {current.DisplayName} ({current.UserId})");
        // Replaced only after logging, because the sign-out message needs the old id.
        user = current;
    }

    [ResetsStatics]
    static void ResetCloudState()
    {
        Activated = false;
        LoadedData = null;
    }
}
