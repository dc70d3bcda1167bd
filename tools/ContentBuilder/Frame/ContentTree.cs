namespace CinderMarch.ContentBuilder.Frame;

/// <summary>Where the sources lie and where the baked files go. Every path it gives is a full one.</summary>
sealed class ContentTree(string root, string output)
{
    /// <summary>The project's root, which holds <c>content</c>.</summary>
    public string Root { get; } = Path.GetFullPath(root);

    public string Output { get; } = Path.TrimEndingDirectorySeparator(Path.GetFullPath(output));

    /// <summary>What the build remembers between runs. It does not ship.</summary>
    public string Cache => Output + "-cache";

    /// <summary>A file or folder under <c>content</c>.</summary>
    public string Source(string path) => Path.GetFullPath(Path.Combine(Root, "content", path));

    /// <summary>A file or folder of the baked content.</summary>
    public string Baked(string path) => Path.GetFullPath(Path.Combine(Output, path));

    /// <summary>A source that one step writes for a later one. It does not ship.</summary>
    public string Generated(string path) => Path.GetFullPath(Path.Combine(Cache, "generated", path));

    /// <summary>The matching files in and below a folder of <c>content</c>, sorted; none when there is no such folder.</summary>
    public string[] Files(string folder, string pattern) => FilesBelow(Source(folder), pattern);

    /// <summary>The folders directly inside a folder of <c>content</c>, sorted.</summary>
    public string[] Folders(string folder) =>
        Directory.Exists(Source(folder)) ? [.. Directory.GetDirectories(Source(folder)).Order(StringComparer.Ordinal)] : [];

    public static string[] FilesBelow(string folder, string pattern) => Directory.Exists(folder)
        ? [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)]
        : [];
}
