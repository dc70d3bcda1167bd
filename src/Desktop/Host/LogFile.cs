/*
 * Keeps one run's log on disk and prints to standard error whatever the disk will not take. The
 * constructor moves the last run's file aside and opens a new one. Write then formats a line and,
 * holding the gate, offers it to TryAppend, printing it when that returns false.
 */
namespace CinderMarch.Desktop.Host;

using System.Text;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Storage;

/// <summary>The log of this run, <c>log.txt</c>. When the disk will not take it, it goes to the terminal instead.</summary>
sealed class LogFile : IDisposable
{
    public const string FileName = "log.txt";

    const string PreviousName = "log.previous.txt";

    // An error that repeats in every frame must not fill the player's disk.
    const long MaxBytes = 8 * 1024 * 1024;

    readonly Lock _gate = new();
    /// <summary>
    /// Null after a failed open or after Dispose; lines then go to the terminal.
    /// </summary>
    FileStream? _file;

    public LogFile(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
                File.Move(path, Path.Combine(folder, PreviousName), overwrite: true);
            // Without a buffer each line goes straight to the system, so those written before a
            // crash are not lost with the process.
            _file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Write(LogLevel.Warning, $"cannot write {path}: {error.Message}");
        }
    }

    public void Write(LogLevel level, string text)
    {
        string line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} [{level}] {text}{Environment.NewLine}";
        lock (_gate)
        {
            if (!TryAppend(line))
                Console.Error.Write(line);
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _file?.Dispose();
            _file = null;
        }
    }

    bool TryAppend(string line)
    {
        // Checked before the write, so the last line may run past the limit of 8,388,608 bytes.
        if (_file == null || _file.Position > MaxBytes)
            return false;

        try
        {
            _file.Write(Encoding.UTF8.GetBytes(line));
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
