namespace CinderMarch.Desktop.Host;

using CinderMarch.Engine.Storage;

/// <summary>
/// Keeps two copies of the game from writing one save. The system lets go of it when the process ends, however it ends.
/// </summary>
sealed class SaveLock(FileStream? file) : IDisposable
{
    const string FileName = "running.lock";

    /// <summary>Null when another copy holds the folder.</summary>
    public static SaveLock? TryTake(string folder)
    {
        string path = Path.Combine(folder, FileName);
        try
        {
            return new SaveLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            // A folder that cannot be written needs no guarding, and the game can still be played.
            return new SaveLock(null);
        }
    }

    public void Dispose() => file?.Dispose();
}
