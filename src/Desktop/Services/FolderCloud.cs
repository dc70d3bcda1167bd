/*
 * Keeps each cloud path as a JSON file and answers through callbacks. Reads, writes and the folder
 * check are handed as delegates to Answer, which queues them, runs them on the frame loop, turns
 * JSON and disk errors into a logged warning and a failure value, and then calls back. Locate maps
 * a path to a place under the root, and Children joins a folder's files into one object. The queue
 * keeps its order, so a read requested after a successful write sees the new content.
 */
namespace CinderMarch.Desktop.Services;

using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Storage;
using CinderMarch.framework.Social;

/// <summary>
/// The cloud as a folder beside the preferences, which any folder-syncing tool can carry: the path <c>a/b</c> is the file
/// <c>cloud/a/b.json</c>. Analytics go to the log and nowhere else.
/// </summary>
sealed class FolderCloud(string userFolder, ICloudAuth auth, AnswerQueue answers) : ICloudBackend
{
    public const string FolderName = "cloud";

    const string Extension = ".json";

    readonly string _root = Path.Combine(userFolder, FolderName);
    bool _analytics;

    public ICloudAuth Auth => auth;

    public void CheckDependencies(Action<string?> done) => Answer<string?>("make", FolderName, done, failure: "no folder", () =>
    {
        Directory.CreateDirectory(_root);
        return null;
    });

    public void Read(string path, Action<CloudSnapshot?> done) => Answer("read", path, done, failure: null, () =>
    {
        string file = Locate(path) + Extension;
        // A file at the path wins over a folder of that name. Without scores.json, reading scores
        // gathers scores/a.json and scores/b.json into one object with the keys a and b; deeper
        // folders are left out.
        return new CloudSnapshot(File.Exists(file) ? File.ReadAllText(file) : ToJson(Children(path)));
    });

    /// <summary>
    /// Keeps the children with the highest values under the key, lowest first: of 3, 10 and 7 with
    /// a count of 2, the answer holds 7 and then 10.
    /// </summary>
    public void ReadOrdered(string path, string key, int count, Action<CloudSnapshot?> done) =>
        Answer("read", path, done, failure: null, () =>
            new CloudSnapshot(ToJson(Children(path).OrderBy(child => Rank((child.Value as JsonObject)?[key])).TakeLast(count))));

    public void Write(string path, string rawJson, Action<bool> done) => Answer("write", path, done, failure: false, () =>
    {
        // Parsed only as a check: text that is not JSON throws before the file is touched, so its
        // earlier content stays.
        JsonDocument.Parse(rawJson).Dispose();
        AtomicFile.Write(Locate(path) + Extension, Encoding.UTF8.GetBytes(rawJson));
        return true;
    });

    public void WriteTimestamp(string path, Action<bool> done) =>
        Write(path, $"{new DateTimeOffset(App.Platform.UtcNow).ToUnixTimeMilliseconds()}", done);

    public void EnableAnalytics() => _analytics = true;

    public void LogEvent(string name, string parameter, string value)
    {
        if (_analytics)
            Log.Info($"event {name}: {parameter}={value}");
    }

    public void SetCrashReportUser(string userId) => Log.Info($"this log belongs to {userId}");

    /// <summary>
    /// The number is compared first, so a missing or non-numeric value ranks no higher than any
    /// number, and such values are ordered among themselves by their text.
    /// </summary>
    static (double Number, string Text) Rank(JsonNode? value) =>
        value?.GetValueKind() == JsonValueKind.Number ? (value.GetValue<double>(), "") : (double.MinValue, $"{value}");

    static string ToJson(IEnumerable<KeyValuePair<string, JsonNode?>> children) =>
        new JsonObject(children) is { Count: > 0 } json ? json.ToJsonString() : "";

    // Only names that mean the same to every file system, and none that could lead out of the folder.
    static bool IsPlainName(string segment) =>
        segment.Length > 0 && segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '-' or '_');

    string Locate(string path)
    {
        string[] segments = path.Split('/');
        return segments.All(IsPlainName) ? Path.Combine([_root, .. segments]) : throw new IOException("the path is not allowed");
    }

    /// <summary>
    /// Sorted by name because GetFiles promises no order; the later sort by rank is stable, so
    /// equal ranks keep this one.
    /// </summary>
    IEnumerable<KeyValuePair<string, JsonNode?>> Children(string path) =>
        from file in Directory.Exists(Locate(path)) ? Directory.GetFiles(Locate(path), "*" + Extension) : []
        orderby file
        select KeyValuePair.Create(Path.GetFileNameWithoutExtension(file), JsonNode.Parse(File.ReadAllText(file)));

    void Answer<T>(string verb, string path, Action<T> done, T failure, Func<T> work) => answers.Post(() =>
    {
        T result = failure;
        try
        {
            result = work();
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskError(error))
        {
            Log.Warning($"cloud: cannot {verb} {path}: {error.Message}");
        }

        // Outside the try, so an error thrown by the callback is not logged as a failed cloud
        // operation.
        done(result);
    });
}
