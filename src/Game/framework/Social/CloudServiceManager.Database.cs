/*
 * Reads and writes JSON in the cloud database by path, for the signed-in player or for a path the
 * caller names. UserPath builds the player's paths from a root and the user's id, and the writes
 * are refused when nobody is signed in. Requests to the database end in Ask, which races the back
 * end against a timer and passes on whichever answers first. Reads go through Read, which turns a
 * null snapshot into a failed result.
 */
namespace CinderMarch.framework.Social;

using System.Collections;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Time;

internal sealed partial class CloudServiceManager
{
    /// <summary>Real seconds after which a read or write that has not answered counts as failed.</summary>
    public const float AnswerPatience = 15;

    const string RecordsPath = "userDatas";

#pragma warning disable IDE1006 // names fixed by the game's data layout
    readonly CloudReference db_user = new("");
#pragma warning restore IDE1006

    public CloudReference DB_User => db_user;

    /// <summary>
    /// Joins with a slash only when both sides have text: "a" and "b" give "a/b", "a" and "" give
    /// "a", and two nulls give an empty string.
    /// </summary>
    public static string CreatePath(string? p1, string? p2) =>
        string.IsNullOrEmpty(p1) || string.IsNullOrEmpty(p2) ? p1 + p2 : $"{p1}/{p2}";

    /// <summary>
    /// Lazy: the dictionary is walked while the caller enumerates, so it must not be changed until
    /// then.
    /// </summary>
    public static IEnumerable<DictionaryEntry> CastDict(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
            yield return entry;
    }

    /// <summary>
    /// DB_User is the root with an empty path, so the result's path is the given path without a
    /// leading slash.
    /// </summary>
    public CloudReference GetRef(string path) => DB_User.Child(path);

    /// <summary>Writes the player's record.</summary>
    public void SetAsync(string? rawJsonValue, Action<bool>? callback) =>
        WriteForUser(nameof(SetAsync), UserPath(RecordsPath, ""), rawJsonValue, callback);

    /// <summary>
    /// Reads the player's record into <see cref="LoadedData"/>. A player who never saved gets an empty snapshot.
    /// </summary>
    public void GetAsync(Action<bool>? callback)
    {
        if (!IsValidUser)
        {
            callback?.Invoke(false);
            return;
        }

        LogEvent(nameof(GetAsync));
        Read((cloud, done) => cloud.Read(UserPath(RecordsPath, ""), done), (ok, snapshot) =>
        {
            // A failed read leaves the earlier LoadedData in place; a successful one replaces it,
            // even with an empty snapshot.
            if (ok)
                LoadedData = snapshot;
            callback?.Invoke(ok);
        });
    }

    public void GetData(string path, Action<bool, CloudSnapshot?>? callback)
    {
        LogEvent(nameof(GetData));
        Read((cloud, done) => cloud.Read(GetRef(path).Path, done), callback);
    }

    public void GetOrderDatas(string path, string key, int count, Action<bool, CloudSnapshot?>? callback) =>
        Read((cloud, done) => cloud.ReadOrdered(GetRef(path).Path, key, count, done), callback);

    public void GetUserData(string root, string path, Action<bool, CloudSnapshot?>? callback)
    {
        LogEvent(nameof(GetUserData));
        GetData(UserPath(root, path), callback);
    }

    public void SetUserData(string root, string path, string? rawJsonValue, Action<bool>? callback) =>
        WriteForUser(nameof(SetUserData), UserPath(root, path), rawJsonValue, callback);

    /// <summary>
    /// Checks the user itself instead of using WriteForUser, because there is no JSON to test: the
    /// back end supplies the value.
    /// </summary>
    public void SetUserTimestamp(string root, string path, Action<bool>? callback)
    {
        if (IsValidUser)
            Ask((cloud, done) => cloud.WriteTimestamp(UserPath(root, path), done), failure: false, callback);
        else
            callback?.Invoke(false);
    }

    string UserPath(string root, string path) => CreatePath($"{root}/{UserId}", path);

    void LogEvent(string name) => OutsideServices.Cloud?.LogEvent(name, nameof(UserId), UserId ?? "");

    /// <summary>
    /// Refuses a null or empty JSON text as well as a missing user, and answers false at once. The
    /// path is built by the caller before this check, but is used only after it.
    /// </summary>
    void WriteForUser(string eventName, string path, string? rawJson, Action<bool>? callback)
    {
        if (!IsValidUser || string.IsNullOrEmpty(rawJson))
        {
            callback?.Invoke(false);
            return;
        }

        LogEvent(eventName);
        Ask((cloud, done) => cloud.Write(path, rawJson, done), failure: false, callback);
    }

    /// <summary>
    /// Null stands for failure here, so a path that holds nothing still counts as a success, with a
    /// snapshot whose Exists is false.
    /// </summary>
    void Read(Action<ICloudBackend, Action<CloudSnapshot?>> request, Action<bool, CloudSnapshot?>? callback) =>
        Ask(request, failure: null, snapshot => callback?.Invoke(snapshot != null, snapshot));

    // The player waits behind an overlay, so there is always an answer, and only one: a late one is dropped.
    void Ask<T>(Action<ICloudBackend, Action<T>> request, T failure, Action<T>? callback)
    {
        // Without a back end the failure is given at once, before the calling method returns, so
        // callers must be ready for an immediate callback.
        if (OutsideServices.Cloud is not { } cloud)
        {
            callback?.Invoke(failure);
            return;
        }

        // Shared by Answer and GiveUp; whichever comes first sets it.
        var answered = false;
        // The timer starts before the request is made, so it is already running whatever the
        // request does.
        Run(GiveUp());
        request(cloud, Answer);

        void Answer(T result)
        {
            if (answered)
                return;

            // Set before the callback runs, so that nothing the callback sets off can bring a
            // second answer.
            answered = true;
            callback?.Invoke(result);
        }

        IEnumerator<Wait> GiveUp()
        {
            // Real seconds keep the limit independent of game time.
            yield return Wait.RealSeconds(AnswerPatience);
            if (!answered)
                Log.Warning("cloud: no answer");
            // Also reached after a timely answer, and then Answer ignores it.
            Answer(failure);
        }
    }
}
