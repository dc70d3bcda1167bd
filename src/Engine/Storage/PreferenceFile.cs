namespace CinderMarch.Engine.Storage;

using System.Text.Json;
using CinderMarch.Engine.Platform;

/// <summary>
/// Preferences as one JSON object of strings in a folder, with the last good version kept as a backup.
/// A file that cannot be read is set aside under a new name, never overwritten.
/// </summary>
public sealed class PreferenceFile(string folder) : IPreferenceStore
{
    public const string FileName = "preferences.json";
    public const string BackupName = "preferences.backup.json";

    static readonly JsonSerializerOptions _format = new() { WriteIndented = true };

    readonly string _path = Path.Combine(folder, FileName);
    readonly string _backupPath = Path.Combine(folder, BackupName);
    readonly List<string> _unreadable = [];

    // What the main file holds, when it is known to be good.
    byte[]? _stored;

    public bool WasDamaged { get; private set; }

    public Dictionary<string, string> Load()
    {
        _unreadable.Clear();
        var values = Read(_path, out _stored) ?? Read(_backupPath, out _) ?? [];
        WasDamaged = _unreadable.Count > 0;
        TrySettingUnreadableAside();
        return values;
    }

    public bool Save(IReadOnlyDictionary<string, string> values)
    {
        var content = JsonSerializer.SerializeToUtf8Bytes(values, _format);
        if (_stored != null && content.AsSpan().SequenceEqual(_stored))
            return true;

        try
        {
            SetUnreadableAside();
            if (_stored != null)
                AtomicFile.Write(_backupPath, _stored);
            AtomicFile.Write(_path, content);
            _stored = content;
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error($"cannot save the preferences: {error.Message}");
            return false;
        }
    }

    public Dictionary<string, string> LoadOlder()
    {
        // When the main file was unreadable, the backup is what Load gave, and there is nothing older.
        if (_stored == null)
            return [];

        // An unreadable backup is set aside now, before the next save would write over it.
        var values = Read(_backupPath, out _);
        TrySettingUnreadableAside();
        return values ?? [];
    }

    public void KeepOlder() => _stored = null;

    Dictionary<string, string>? Read(string file, out byte[]? content)
    {
        content = null;
        if (!File.Exists(file))
            return null;

        try
        {
            var bytes = File.ReadAllBytes(file);
            var values = JsonSerializer.Deserialize<Dictionary<string, string>>(new MemoryStream(bytes));
            if (values == null || values.ContainsValue(null!))
                throw new JsonException("not an object of strings");
            content = bytes;
            return values;
        }
        catch (Exception error) when (error is JsonException || AtomicFile.IsDiskError(error))
        {
            Log.Warning($"cannot read {Path.GetFileName(file)}: {error.Message}");
            _unreadable.Add(file);
            return null;
        }
    }

    void TrySettingUnreadableAside()
    {
        try
        {
            SetUnreadableAside();
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Log.Error($"cannot set the damaged preferences aside: {error.Message}");
        }
    }

    void SetUnreadableAside()
    {
        while (_unreadable is [.., var file])
        {
            var number = 1;
            while (File.Exists(AsideName(file, number)))
                number++;
            if (File.Exists(file))
                File.Move(file, AsideName(file, number));
            _unreadable.Remove(file);
        }
    }

    static string AsideName(string file, int number) => Path.ChangeExtension(file, $"damaged-{number}.json");
}
