namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Storage;

/// <summary>Where <see cref="Prefs"/> keeps its values between runs.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether the last <see cref="Load"/> met something that it could not read.</summary>
    bool WasDamaged => false;

    /// <summary>The values saved last; empty when there are none.</summary>
    Dictionary<string, string> Load();

    /// <summary>Replaces the stored values. After a failure, answered with false, the old ones are still there.</summary>
    bool Save(IReadOnlyDictionary<string, string> values);

    /// <summary>The values saved before those that <see cref="Load"/> gave; empty when there are none to read.</summary>
    Dictionary<string, string> LoadOlder() => [];

    /// <summary>
    /// Says that what <see cref="Load"/> gave is not worth keeping: the next save leaves the older values as they are,
    /// rather than keeping the loaded ones in their place.
    /// </summary>
    void KeepOlder() { }
}
