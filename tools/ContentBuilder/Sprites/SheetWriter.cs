namespace CinderMarch.ContentBuilder;

/// <summary>Packs rendered sprites and writes them as one resolution of a sprite collection.</summary>
static class SheetWriter
{
    public static void Write(BakeContext context, string collection, Resolution resolution,
        IReadOnlyList<(SheetSprite Sprite, Raster Picture)> sprites, SheetClip[] clips)
    {
        var folder = $"{SpriteSheetFile.Folder}/{collection}";
        var atlas = Atlas.Pack([.. sprites.Select(entry => entry.Picture)]);
        string[] pages = [.. atlas.Pages.Select((_, page) => $"{resolution.Name}_{page}.png")];
        Parallel.For(0, pages.Length, page => context.Write($"{folder}/{pages[page]}", atlas.Pages[page].ToPng()));

        var placed = sprites.Zip(atlas.Places, (entry, place) => entry.Sprite with { Page = place.Page, Pixels = place.Area });
        using var json = new MemoryStream();
        new SpriteSheetFile(pages, [.. placed], clips).Write(json);
        context.Write($"{folder}/{resolution.Name}.json", json.ToArray());
    }
}
