/*
 * Render looks for a kept raster, and on a miss draws it and stores it for the next build. The
 * file's name says which drawing it is, and the stamp at its start whether that drawing and the
 * code are unchanged. An edited drawing thus overwrites its old entry.
 */
namespace CinderMarch.ContentBuilder.Pictures;

using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using CinderMarch.ContentBuilder.Frame;

/// <summary>Keeps rendered drawings between builds, so that editing one sprite redraws only that one of its atlas.</summary>
static class RasterCache
{
    /// <summary>The same as <see cref="SvgDrawing.Render"/>.</summary>
    /// <param name="slot">Tells apart several drawings that are cut from one file.</param>
    public static Raster Render(BakeContext context, SvgDrawing drawing, float density, string slot = "")
    {
        // Density is part of the name, so the two resolutions of a drawing do not evict each
        // other.
        var name = Convert.ToHexString(Hash($"{drawing.File}|{slot}|{density}"));
        var path = Path.Combine(context.Tree.Cache, "rasters", name);
        var stamp = Hash(context.CodeVersion + drawing.Root);

        // The size is not stored in the file, so PixelSize must agree with what Render produces.
        var (width, height) = drawing.PixelSize(density);
        if (Read(path, stamp, width, height) is { } kept)
            return kept;

        var raster = drawing.Render(density);
        Write(path, stamp, raster);
        return raster;
    }

    static Raster? Read(string path, byte[] stamp, int width, int height)
    {
        if (!File.Exists(path))
            return null;

        try
        {
            using var file = new DeflateStream(File.OpenRead(path), CompressionMode.Decompress);
            // The stamp comes first, so an outdated entry is turned down before its pixels are
            // unpacked.
            var found = new byte[stamp.Length];
            file.ReadExactly(found);
            if (!found.AsSpan().SequenceEqual(stamp))
                return null;

            var raster = new Raster(width, height);
            file.ReadExactly(raster.Bytes);
            return raster;
        }
        catch (Exception error) when (error is EndOfStreamException or InvalidDataException)
        {
            // Left unfinished by an interrupted build.
            return null;
        }
    }

    static void Write(string path, byte[] stamp, Raster raster)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new DeflateStream(File.Create(path), CompressionLevel.Fastest);
        // Same order as in Read: the stamp, then the raw pixels, four bytes each.
        file.Write(stamp);
        file.Write(raster.Bytes);
    }

    static byte[] Hash(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
