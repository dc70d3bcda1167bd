/*
 * Gives a test a uniquely named folder under the system's temporary directory, and deletes it with
 * all its contents on Dispose.
 */
namespace CinderMarch.Tests;

/// <summary>An empty folder that lasts as long as a test.</summary>
public sealed class TempFolder : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("cinder-march-").FullName;

    public string this[string name] => Path.Combine(Root, name);

    /// <summary>
    /// Makes missing parent folders first, so a name may contain subfolders.
    /// </summary>
    public string Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(this[name])!);
        File.WriteAllText(this[name], text);
        return this[name];
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
