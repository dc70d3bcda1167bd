/*
 * Draws glyphs with Skia on first request and packs them into shared texture pages. Get looks a
 * key up in the cache; on a miss, Rasterize or RasterizeInColor paints a small bitmap, and Store
 * copies it to the spot that Reserve finds on a shelf of the newest page. Earlier pages are still
 * drawn from but receive nothing more. The cache, pages and shelves describe one another, so Clear
 * drops them together.
 */
namespace CinderMarch.Engine.Text;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using SkiaSharp;

/// <summary>White pictures of the glyphs in use, each made at the exact pixel size at which it is drawn.</summary>
static class GlyphAtlas
{
    const int PageSize = 2048;
    const int Padding = 2;

    /// <summary>Shelves come in steps of this height, so that glyphs of similar size share one.</summary>
    const int ShelfStep = 6;

    static readonly Dictionary<Key, Entry> _entries = [];
    static readonly List<Texture> _pages = [];
    /// <summary>
    /// The next free spot on the open shelf of each height, always on the last page.
    /// </summary>
    static readonly Dictionary<int, (int X, int Y)> _openShelves = [];
    static readonly SKPaint _ink = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static int _nextShelfY;
    static int _lastUsedFrame;

    /// <summary>A glyph at a size, with an outline and a shift to the right, all in pixels.</summary>
    public readonly record struct Key(Font Font, ushort Glyph, float Size, float Outline, float Shift);

    /// <param name="Page">Null for a glyph without ink.</param>
    /// <param name="Box">Pixels from the pen position, y up.</param>
    public readonly record struct Entry(Texture? Page, Rect Box, Rect Uv);

    /// <summary>
    /// Clearing destroys the page textures, so an entry is good only for the frame in which it was
    /// fetched. The check passes only on a frame's first call, which keeps entries handed out
    /// earlier in that frame valid.
    /// </summary>
    public static Entry Get(in Key key)
    {
        // A second page is mostly sizes that a resized window left behind, so between frames everything starts afresh.
        if (_pages.Count > 1 && _lastUsedFrame != Clock.Frame && _nextShelfY > PageSize / 2)
            Clear();
        _lastUsedFrame = Clock.Frame;

        if (!_entries.TryGetValue(key, out var entry))
            _entries[key] = entry = Rasterize(key);
        return entry;
    }

    static Entry Rasterize(in Key key)
    {
        var font = key.Font.Outlines;
        // The SKFont is shared by all sizes of this typeface, so the size must be set before any
        // measuring or drawing, including that in RasterizeInColor.
        font.Size = key.Size;
        if (key.Font.IsColor)
            return key.Outline > 0 ? default : RasterizeInColor(key);

        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty)
            return default;

        var ink = path.Bounds;
        float margin = key.Outline + Padding;
        int left = (int)MathF.Floor(ink.Left - margin), top = (int)MathF.Floor(ink.Top - margin);
        int width = Math.Min(PageSize, (int)MathF.Ceiling(ink.Right + key.Shift + margin) - left);
        // One step less than the page, because Reserve rounds up: 2042 becomes 2046 and fits,
        // while 2048 would become 2052 and overrun the page.
        int height = Math.Min(PageSize - ShelfStep, (int)MathF.Ceiling(ink.Bottom + margin) - top);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(key.Shift - left, -top);
            _ink.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, _ink);
            // A stroke is centred on the path, so twice the outline's width puts the full width
            // outside the letter.
            if (key.Outline > 0)
            {
                (_ink.Style, _ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline);
                canvas.DrawPath(path, _ink);
            }
        }

        return Store(bitmap, left, top);
    }

    /// <summary>An emoji carries its own colours, and has no outline: the letters' outline already frames it.</summary>
    static Entry RasterizeInColor(in Key key)
    {
        var font = key.Font.Outlines;
        ReadOnlySpan<ushort> glyph = [key.Glyph];
        font.MeasureText(glyph, out var ink);
        if (ink.IsEmpty)
            return default;

        int left = (int)MathF.Floor(ink.Left - Padding), top = (int)MathF.Floor(ink.Top - Padding);
        int width = Math.Min(PageSize, (int)MathF.Ceiling(ink.Right + key.Shift + Padding) - left);
        int height = Math.Min(PageSize - ShelfStep, (int)MathF.Ceiling(ink.Bottom + Padding) - top);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var blob = SKTextBlob.Create(MemoryMarshal.AsBytes(glyph), SKTextEncoding.GlyphId, font, SKPoint.Empty))
        {
            canvas.Clear(SKColors.Transparent);
            _ink.Style = SKPaintStyle.Fill;
            canvas.DrawText(blob, key.Shift - left, -top, _ink);
        }
        return Store(bitmap, left, top);
    }

    static Entry Store(SKBitmap bitmap, int left, int top)
    {
        int width = bitmap.Width, height = bitmap.Height;
        var (x, y) = Reserve(width, height);
        _pages[^1].SetPixels(new RectInt(x, y, width, height), MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()));
        var uv = new Rect((float)x / PageSize, (float)y / PageSize, (float)width / PageSize, (float)height / PageSize);
        // Skia's y runs down and the box's runs up: a top of -30 and a height of 40 give a box
        // from -10 to 30.
        return new Entry(_pages[^1], new Rect(left, -top - height, width, height), uv);
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        // Rounds up to a whole step: heights 19 to 24 all use the shelf of 24.
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_openShelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > PageSize)
        {
            if (_pages.Count == 0 || _nextShelfY + shelfHeight > PageSize)
            {
                _pages.Add(new Texture("Glyphs", PageSize, PageSize));
                _openShelves.Clear();
                _nextShelfY = 0;
            }
            spot = (0, _nextShelfY);
            _nextShelfY += shelfHeight;
        }
        // A new shelf replaces the full one of its height, whose leftover width stays unused.
        _openShelves[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }

    /// <summary>
    /// The shelf position may stay as it is, since Reserve sets it to zero when it finds no pages.
    /// </summary>
    [ResetsStatics]
    static void Clear()
    {
        foreach (var page in _pages)
            page.Destroy();
        _pages.Clear();
        _entries.Clear();
        _openShelves.Clear();
    }
}
