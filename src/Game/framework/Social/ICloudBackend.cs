namespace CinderMarch.framework.Social;

/// <summary>
/// The cloud: accounts, a database of JSON by path, and analytics. Every answer comes later, on the frame loop.
/// </summary>
public interface ICloudBackend
{
    ICloudAuth Auth { get; }

    /// <summary>Checks, and where it can mends, what the back end needs. The text names what is wrong; null is success.</summary>
    void CheckDependencies(Action<string?> done);

    /// <summary>Answers null for a failed read. A path that holds nothing gives a snapshot without a value.</summary>
    void Read(string path, Action<CloudSnapshot?> done);

    /// <summary>
    /// Reads the last <paramref name="count"/> children of a path, in the order of their field <paramref name="key"/>.
    /// </summary>
    void ReadOrdered(string path, string key, int count, Action<CloudSnapshot?> done);

    void Write(string path, string rawJson, Action<bool> done);

    /// <summary>Writes the back end's own time, in milliseconds since 1970.</summary>
    void WriteTimestamp(string path, Action<bool> done);

    void EnableAnalytics();

    void LogEvent(string name, string parameter, string value);

    void SetCrashReportUser(string userId);
}
