namespace CinderMarch.Engine.Storage;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>The player's key-value store. Changes stay in memory until <see cref="Flush"/>.</summary>
public static class Prefs
{
    static Dictionary<string, string> _values = [];
    static IPreferenceStore? _store;

    /// <summary>Set when the store was opened on a damaged file, until the first flush replaces it.</summary>
    public static bool WasDamaged { get; private set; }

    /// <summary>Loads the store's values and flushes to it from now on. Until then values live in memory only.</summary>
    public static void Open(IPreferenceStore preferences)
    {
        _store = preferences;
        _values = preferences.Load();
        WasDamaged = preferences.WasDamaged;
    }

    public static bool Has(string key) => _values.ContainsKey(key);

    /// <summary>"" for a key that was never set.</summary>
    public static string Get(string key) => _values.GetValueOrDefault(key, "");

    public static void Set(string key, string value) => _values[key] = value;

    public static void Remove(string key) => _values.Remove(key);

    /// <summary>The values as they were one flush before those that were loaded; empty when there are none.</summary>
    public static IReadOnlyDictionary<string, string> LoadOlder() => _store?.LoadOlder() ?? [];

    /// <summary>The values that were loaded hold nothing worth keeping, so the next flush keeps the older ones instead.</summary>
    public static void KeepOlder() => _store?.KeepOlder();

    /// <summary>Makes every change so far outlast the process. A failure is logged and answered with false.</summary>
    public static bool Flush()
    {
        WasDamaged = false;
        return _store?.Save(_values) ?? true;
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        _values = [];
        _store = null;
        WasDamaged = false;
    }
}
