namespace CinderMarch.ContentBuilder.Frame;

using System.Collections.Concurrent;
using System.Text.Json;
using CinderMarch.Engine.Storage;

/// <summary>Remembers, for each job that succeeded, what it was baked from and which files it wrote.</summary>
sealed class BuildLedger
{
    readonly string _path;
    readonly ConcurrentDictionary<string, Entry> _entries;

    public BuildLedger(string path)
    {
        this._path = path;
        _entries = Read(path) ?? [];
    }

    public bool IsCurrent(string job, string fingerprint) =>
        _entries.TryGetValue(job, out var entry) && entry.Fingerprint == fingerprint && entry.Outputs.All(File.Exists);

    public IEnumerable<string> OutputsOf(string job) => _entries.TryGetValue(job, out var entry) ? entry.Outputs : [];

    /// <summary>The jobs on record that the named steps planned.</summary>
    public IEnumerable<string> JobsOf(IReadOnlySet<string> steps) =>
        _entries.Where(entry => entry.Value.Step is { } step && steps.Contains(step)).Select(entry => entry.Key);

    /// <summary>Notes which step plans a job, for a job on record from before steps were noted.</summary>
    public void Claim(string job, string step)
    {
        if (_entries.TryGetValue(job, out var entry) && entry.Step != step)
            _entries[job] = entry with { Step = step };
    }

    public void Record(string job, string fingerprint, IEnumerable<string> outputs, string step) =>
        _entries[job] = new Entry(fingerprint, [.. outputs], step);

    public void Forget(string job) => _entries.TryRemove(job, out _);

    public void Save() => AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(_entries));

    static ConcurrentDictionary<string, Entry>? Read(string path)
    {
        try
        {
            return File.Exists(path)
                ? JsonSerializer.Deserialize<ConcurrentDictionary<string, Entry>>(File.ReadAllBytes(path))
                : null;
        }
        catch (JsonException)
        {
            // Without a ledger everything is baked again, which is always right.
            return null;
        }
    }

    sealed record Entry(string Fingerprint, string[] Outputs, string? Step);
}
