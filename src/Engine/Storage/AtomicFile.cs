namespace CinderMarch.Engine.Storage;

/// <summary>Writes files so that a crash at any moment leaves either the old content or the new, whole.</summary>
public static class AtomicFile
{
    const string UnfinishedSuffix = ".tmp";

    /// <summary>Writes a new file beside <paramref name="path"/>, syncs it to the disk and renames it into place.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content)
    {
        var unfinished = path + UnfinishedSuffix;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        try
        {
            using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }

            File.Move(unfinished, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(unfinished))
                File.Delete(unfinished);
        }
    }

    /// <summary>Whether an exception is the file system saying no (missing, full, read-only) rather than a bug.</summary>
    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
