namespace CinderMarch.ContentBuilder.Sprites;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.Engine.Sprites;

/// <summary>Packs rendered sprites and writes them as one resolution of a sprite collection.</summary>
static class SheetWriter
{
    /// <summary>A picture of more square virtual pixels than this is large.</summary>
    const float LargeArea = 200 * 200;

    /// <param name="setLargeApart">Puts the large pictures on pages that are loaded only while one of them is shown.</param>
    public static void Write(BakeContext context, string collection, Resolution resolution,
        IReadOnlyList<(SheetSprite Sprite, Raster Picture)> sprites, SheetClip[] clips, bool setLargeApart = false)
    {
        var folder = $"{SpriteSheetFile.Folder}/{collection}";
        var (rasters, placed, sparePages) = (new List<Raster>(), new List<SheetSprite>(), 0);
        var groups = sprites.GroupBy(entry => setLargeApart && entry.Sprite.Size.X * entry.Sprite.Size.Y > LargeArea);
        foreach (var group in groups.OrderBy(group => group.Key))
        {
            var atlas = Atlas.Pack([.. group.Select(entry => entry.Picture)]);
            placed.AddRange(group.Zip(atlas.Places,
                (entry, place) => entry.Sprite with { Page = rasters.Count + place.Page, Pixels = place.Area }));
            sparePages = rasters.Count > 0 ? atlas.Pages.Length : 0;
            rasters.AddRange(atlas.Pages);
        }

        string[] pages = [.. rasters.Select((_, page) => $"{resolution.Name}_{page}.png")];
        Parallel.For(0, pages.Length, page => context.Write($"{folder}/{pages[page]}", rasters[page].ToPng()));

        using var json = new MemoryStream();
        new SpriteSheetFile(pages, [.. placed], clips, sparePages).Write(json);
        context.Write($"{folder}/{resolution.Name}.json", json.ToArray());
    }
}
