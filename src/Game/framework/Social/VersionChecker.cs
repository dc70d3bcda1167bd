namespace CinderMarch.framework.Social;

using System.Globalization;
using System.Text.Json;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Storage;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>Asks the store, once a run, for the game's latest version.</summary>
internal sealed class VersionChecker : DontDestroy<VersionChecker>
{
    /// <summary>The document that the store publishes.</summary>
    public sealed class VersionData
    {
        public string aos = "";
        public string ios = "";
    }

    public string VersionURI = "";

    /// <summary>The check has ended, whatever its outcome.</summary>
    public static bool VersionChecked { get; private set; }

    public static VersionData? Data { get; set; }

    /// <summary>The store's version, or the running one when the store gave none.</summary>
    public static string Version => Data is { aos.Length: > 0 } data ? data.aos : App.Version;

    /// <summary>Whether the store has a newer version than the one running.</summary>
    public static bool CheckVersion() => IsNewer(Version, App.Version);

    /// <summary>Compares the parts that both versions have, from the left. A part that is no number counts as 0.</summary>
    internal static bool IsNewer(string store, string running)
    {
        foreach (var (theirs, ours) in Parts(store).Zip(Parts(running)))
        {
            if (theirs != ours)
                return theirs > ours;
        }

        return false;
    }

    protected override void OnAwake()
    {
        if (!VersionChecked)
            Run(_StoreVersionCheck());
    }

    static IEnumerable<int> Parts(string version) =>
        version.Split('.').Select(part => int.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : 0);

    static void Read(string document)
    {
        try
        {
            Data = Json.Read<VersionData>(document);
        }
        catch (JsonException error)
        {
            Log.Warning($"version check: unreadable answer: {error.Message}");
        }
    }

    IEnumerator<Wait> _StoreVersionCheck()
    {
        if (VersionURI.Length > 0 && OutsideServices.Web is { } web && Util.IsNetworkAble(false))
        {
            var answered = false;
            web.Get(VersionURI, body =>
            {
                if (!string.IsNullOrEmpty(body))
                    Read(body);
                answered = true;
            });
            yield return Wait.Until(() => answered);
        }

        VersionChecked = true;
    }

    [ResetsStatics]
    static void ResetCheck() => (VersionChecked, Data) = (false, null);
}
