/*
 * Holds a picture as one array of packed pixels that Skia and the managed methods share without
 * copying. Draw and ToPng hand Skia the array's address, while VisibleBounds, Crop and Paste work
 * on row spans. The array is pinned because that address must stay valid.
 */
namespace CinderMarch.ContentBuilder.Pictures;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Sprites;
using SkiaSharp;

/// <summary>A picture in memory: premultiplied RGBA, rows from the top.</summary>
sealed class Raster(int width, int height)
{
    /// <summary>
    /// Bytes lie in the order R, G, B, A, so on a little-endian machine alpha is the top byte of
    /// the number.
    /// </summary>
    const uint AlphaMask = 0xFF000000;
    const int PngCompression = 3;

    readonly uint[] _pixels = GC.AllocateArray<uint>(width * height, pinned: true);

    public int Width => width;

    public int Height => height;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(_pixels.AsSpan());

    SKImageInfo Info => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    nint Address => Marshal.UnsafeAddrOfPinnedArrayElement(_pixels, 0);

    public Span<uint> Row(int y) => _pixels.AsSpan(y * width, width);

    public void Draw(Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(Info, Address);
        paint(surface.Canvas);
        // Skia holds only a bare address, which the garbage collector does not count as a use of
        // the array.
        GC.KeepAlive(_pixels);
    }

    /// <summary>The smallest block that holds every visible pixel and a margin around them; null for a blank picture.</summary>
    public PixelRect? VisibleBounds(int margin = 0)
    {
        int left = width, right = -1, top = height, bottom = -1;
        for (var y = 0; y < height; y++)
        {
            // Every value up to 0x00FFFFFF has zero alpha, so the first one outside that range is
            // the first pixel that is at all visible.
            var first = Row(y).IndexOfAnyExceptInRange(0u, ~AlphaMask);
            if (first < 0)
                continue;

            left = Math.Min(left, first);
            right = Math.Max(right, Row(y).LastIndexOfAnyExceptInRange(0u, ~AlphaMask));
            top = Math.Min(top, y);
            bottom = y;
        }

        if (bottom < 0)
            return null;

        (left, top) = (Math.Max(0, left - margin), Math.Max(0, top - margin));
        // Right and bottom are the last visible pixels, hence the 1. With width 10, visible
        // columns 3 to 6 and margin 1, left is 2 and the width is 8 - 2 = 6.
        return new PixelRect(left, top, Math.Min(width, right + margin + 1) - left, Math.Min(height, bottom + margin + 1) - top);
    }

    /// <summary>
    /// The area must lie inside the picture; slicing a row throws otherwise.
    /// </summary>
    public Raster Crop(PixelRect area)
    {
        var part = new Raster(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Y + y).Slice(area.X, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>
    /// Copies a picture in and repeats its outermost pixels around it, so that filtering never reads a neighbour.
    /// </summary>
    public void Paste(Raster picture, int x, int y, int extrude)
    {
        // With extrude 2 and height 10, rows run from -2 to 11 and are clamped to 0 to 9, so the
        // corners are filled too. Pixels are replaced, not blended, and the border must fit inside
        // this raster.
        for (var row = -extrude; row < picture.Height + extrude; row++)
        {
            var from = picture.Row(Math.Clamp(row, 0, picture.Height - 1));
            var to = Row(y + row);
            to.Slice(x - extrude, extrude).Fill(from[0]);
            from.CopyTo(to[x..]);
            to.Slice(x + picture.Width, extrude).Fill(from[^1]);
        }
    }

    public byte[] ToPng()
    {
        using var pixmap = new SKPixmap(Info, Address);
        using var png = pixmap.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, PngCompression))!;
        GC.KeepAlive(_pixels);
        return png.ToArray();
    }
}
