/*
 * Plans one job for each SVG below art/illust, baked at two resolutions, and one for the icon if
 * its source exists. Plan only lists files; a drawing is loaded and rendered when the build runs
 * its job, and a blank one fails that job.
 */
namespace CinderMarch.ContentBuilder.Illustrations;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;

/// <summary>Bakes the pictures that are too large for an atlas, each to a texture of its own, and the window's icon.</summary>
sealed class IllustrationStep : IBuildStep
{
    const int IconSide = 256;

    public IEnumerable<string> Code => ["tools/ContentBuilder/Illustrations", "tools/ContentBuilder/Pictures"];

    public IEnumerable<BakeJob> Plan(ContentTree tree)
    {
        foreach (var file in tree.Files("art/illust", "*.svg"))
        {
            // The folder is dropped, so a/x.svg and b/x.svg would clash as Illust/x, which the
            // build reports.
            var name = Path.GetFileNameWithoutExtension(file);
            yield return new BakeJob($"Illust/{name}", [file], context =>
            {
                using var drawing = SvgDrawing.Load(file);
                // A sharpness of 1.5 gives a density of 3 here and 1.5 for the low picture.
                context.Write($"Illust/{name}.png", Png(drawing, Resolution.High.Scale * drawing.Sharpness));
                context.Write($"Illust/low/{name}.png", Png(drawing, Resolution.Low.Scale * drawing.Sharpness));
            });
        }

        var icon = tree.Source("art/icon.svg");
        if (File.Exists(icon))
        {
            yield return new BakeJob("icon", [icon], context =>
            {
                using var drawing = SvgDrawing.Load(icon);
                // Makes the icon 256 pixels wide: a drawing 64 wide gets density 4.
                context.Write("icon.png", Png(drawing, IconSide / drawing.Size.X));
            });
        }
    }

    static byte[] Png(SvgDrawing drawing, float density)
    {
        var picture = drawing.Render(density);
        return picture.VisibleBounds() != null ? picture.ToPng() : throw new ContentException(drawing.File, 1, "is blank");
    }
}
