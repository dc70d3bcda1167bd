namespace CinderMarch.Playtest.Driver;

using System.Reflection;

/// <summary>
/// Where Playtest reads the game's content: straight from the content build's output, so that it always plays what was
/// baked last. The copy beside the program is refreshed only when Playtest itself is built, and building the game alone
/// would leave it playing old tables; the copy serves only where there is no bake, as in a published folder.
/// </summary>
static class BakedContent
{
    /// <summary>The name under which the build writes the bake's folder into this assembly.</summary>
    const string FolderKey = "BakedContent";

    public static string Folder { get; } = Find();

    static string Find()
    {
        var baked = typeof(BakedContent).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .FirstOrDefault(metadata => metadata.Key == FolderKey)?.Value;
        return baked is { Length: > 0 } && Directory.Exists(baked)
            ? Path.GetFullPath(baked)
            : Path.Combine(AppContext.BaseDirectory, "Content");
    }
}
