namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.Engine.Sprites;

/// <summary>The names of the sprites, clips, illustrations and sounds that the earlier steps have baked.</summary>
sealed class BakedAssets(ContentTree tree)
{
    readonly Dictionary<string, SpriteSheetFile> _sheets = Sheets(tree).ToDictionary(CollectionOf, ReadSheet);

    public static string[] Sheets(ContentTree tree) => ContentTree.FilesBelow(tree.Baked(SpriteSheetFile.Folder), "1x.json");

    /// <summary>The sources of the assets that are one file each. When one comes or goes, the tables are checked again.</summary>
    public static string[] Sources(ContentTree tree) => [.. tree.Files("art/illust", "*.svg"), .. tree.Files("audio", "*.ogg")];

    public bool HasSprite(string collection, string name) =>
        _sheets.TryGetValue(collection, out var sheet) && sheet.Sprites.Any(sprite => sprite.Name == name);

    public bool HasSpriteAnywhere(string name) => _sheets.Keys.Any(collection => HasSprite(collection, name));

    public bool HasClip(string collection, string name) =>
        _sheets.TryGetValue(collection, out var sheet) && sheet.Clips.Any(clip => clip.Name == name);

    public bool HasFile(string path) => File.Exists(tree.Baked(path));

    static string CollectionOf(string sheetFile) => Path.GetFileName(Path.GetDirectoryName(sheetFile))!;

    static SpriteSheetFile ReadSheet(string file)
    {
        using var json = File.OpenRead(file);
        return SpriteSheetFile.Read(json);
    }
}
