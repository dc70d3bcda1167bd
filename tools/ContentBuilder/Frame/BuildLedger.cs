namespace CinderMarch.ContentBuilder.Frame;

using System.Collections.Concurrent;
using System.Text.Json;
using CinderMarch.Engine.Storage;

/// <summary>Remembers, for each job that succeeded, what it was baked from and which files it wrote.</summary>
sealed class BuildLedger
{
    readonly string path;
    readonly ConcurrentDictionary<string, Entry> entries;

    public BuildLedger(string path)
    {
        this.path = path;
        entries = Read(path) ?? [];
    }

    public bool IsCurrent(string job, string fingerprint) =>
        entries.TryGetValue(job, out var entry) && entry.Fingerprint == fingerprint && entry.Outputs.All(File.Exists);

    public IEnumerable<string> OutputsOf(string job) => entries.TryGetValue(job, out var entry) ? entry.Outputs : [];

    public void Record(string job, string fingerprint, IEnumerable<string> outputs) =>
        entries[job] = new Entry(fingerprint, [.. outputs]);

    public void Forget(string job) => entries.TryRemove(job, out _);

    public void Save() => AtomicFile.Write(path, JsonSerializer.SerializeToUtf8Bytes(entries));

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

    sealed record Entry(string Fingerprint, string[] Outputs);
}
