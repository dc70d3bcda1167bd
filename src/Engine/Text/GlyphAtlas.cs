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

    static readonly Dictionary<Key, Entry> Entries = [];
    static readonly List<Texture> Pages = [];
    static readonly Dictionary<int, (int X, int Y)> OpenShelves = [];
    static readonly SKPaint Ink = new() { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    static int nextShelfY;
    static int lastUsedFrame;

    /// <summary>A glyph at a size, with an outline and a shift to the right, all in pixels.</summary>
    public readonly record struct Key(Font Font, ushort Glyph, float Size, float Outline, float Shift);

    /// <param name="Page">Null for a glyph without ink.</param>
    /// <param name="Box">Pixels from the pen position, y up.</param>
    public readonly record struct Entry(Texture? Page, Rect Box, Rect Uv);

    public static Entry Get(in Key key)
    {
        // A second page is mostly sizes that a resized window left behind, so between frames everything starts afresh.
        if (Pages.Count > 1 && lastUsedFrame != Clock.Frame && nextShelfY > PageSize / 2)
            Clear();
        lastUsedFrame = Clock.Frame;

        if (!Entries.TryGetValue(key, out var entry))
            Entries[key] = entry = Rasterize(key);
        return entry;
    }

    static Entry Rasterize(in Key key)
    {
        var font = key.Font.Outlines;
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
        int height = Math.Min(PageSize - ShelfStep, (int)MathF.Ceiling(ink.Bottom + margin) - top);

        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(key.Shift - left, -top);
            Ink.Style = SKPaintStyle.Fill;
            canvas.DrawPath(path, Ink);
            if (key.Outline > 0)
            {
                (Ink.Style, Ink.StrokeWidth) = (SKPaintStyle.Stroke, 2 * key.Outline);
                canvas.DrawPath(path, Ink);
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
            Ink.Style = SKPaintStyle.Fill;
            canvas.DrawText(blob, key.Shift - left, -top, Ink);
        }
        return Store(bitmap, left, top);
    }

    static Entry Store(SKBitmap bitmap, int left, int top)
    {
        int width = bitmap.Width, height = bitmap.Height;
        var (x, y) = Reserve(width, height);
        Pages[^1].SetPixels(new RectInt(x, y, width, height), MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()));
        var uv = new Rect((float)x / PageSize, (float)y / PageSize, (float)width / PageSize, (float)height / PageSize);
        return new Entry(Pages[^1], new Rect(left, -top - height, width, height), uv);
    }

    static (int X, int Y) Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!OpenShelves.TryGetValue(shelfHeight, out var spot) || spot.X + width > PageSize)
        {
            if (Pages.Count == 0 || nextShelfY + shelfHeight > PageSize)
            {
                Pages.Add(new Texture("Glyphs", PageSize, PageSize));
                OpenShelves.Clear();
                nextShelfY = 0;
            }
            spot = (0, nextShelfY);
            nextShelfY += shelfHeight;
        }
        OpenShelves[shelfHeight] = (spot.X + width, spot.Y);
        return spot;
    }

    [ResetsStatics]
    static void Clear()
    {
        foreach (var page in Pages)
            page.Destroy();
        Pages.Clear();
        Entries.Clear();
        OpenShelves.Clear();
    }
}
