namespace CinderMarch.ContentBuilder.Figures;

using System.Xml;
using System.Xml.Linq;
using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.ContentBuilder.Rigs;
using CinderMarch.Engine.Sprites;
using SkiaSharp;
using Svg.Skia;

/// <summary>One limb of one picture of a figure, drawn and trimmed.</summary>
/// <param name="Area">The pixels that it covers, counted from its pivot with y down.</param>
sealed record Limb(string Picture, string Name, string Sheet, PixelRect Area, Raster Raster)
{
    public const string NameAttribute = "data-limb";
    const string PictureAttribute = "data-picture";

    // No limb may reach further from its pivot, in SVG units.
    const int Reach = 400;
    const int ProbeStep = 4;

    // Clear pixels on every side, so that filtering fades a limb's edge instead of cutting it, at half size too.
    const int Margin = 2;

    /// <param name="group">Its own transform only poses it for people who open the file, and is left out.</param>
    /// <param name="density">Pixels to one SVG unit.</param>
    public static Limb Draw(SvgDrawing file, XElement group, Rig rig, float density)
    {
        ContentException Mistake(string message) => new(file.File, ((IXmlLineInfo)group).LineNumber, message);

        var name = group.Attribute(NameAttribute)!.Value;
        var picture = group.Attribute(PictureAttribute)?.Value ?? throw Mistake($"the limb '{name}' has no {PictureAttribute}");
        var node = rig.Nodes.Values.FirstOrDefault(node => node.Layer != null && node.Piece == name)
            ?? throw Mistake($"no node of the rig shows a limb '{name}'");

        using var svg = new SKSvg();
        var drawing = svg.FromSvg(Alone(file.Root, group).ToString(SaveOptions.DisableFormatting))
            ?? throw Mistake("cannot be drawn");

        const int probeSide = 2 * Reach / ProbeStep;
        var probe = Render(drawing, new PixelRect(-probeSide / 2, -probeSide / 2, probeSide, probeSide), 1f / ProbeStep);
        var rough = probe.VisibleBounds(margin: 2) ?? throw Mistake($"the limb '{name}' is blank");
        if (Math.Min(rough.X, rough.Y) == 0 || Math.Max(rough.X + rough.Width, rough.Y + rough.Height) == probeSide)
            throw Mistake($"the limb '{name}' reaches more than {Reach} units from its pivot");

        int Pixels(int probed) => (int)MathF.Round(probed * ProbeStep * density);
        var area = new PixelRect(
            Pixels(rough.X - probeSide / 2), Pixels(rough.Y - probeSide / 2), Pixels(rough.Width), Pixels(rough.Height));
        var raster = Render(drawing, area, density);
        var tight = raster.VisibleBounds(Margin)!.Value;
        return new Limb(picture, name, node.Sheet, tight with { X = area.X + tight.X, Y = area.Y + tight.Y }, raster.Crop(tight));
    }

    static XElement Alone(XElement root, XElement group)
    {
        var svg = root.Name.Namespace;
        return new XElement(svg + "svg",
            new XAttribute("width", 2 * Reach),
            new XAttribute("height", 2 * Reach),
            new XAttribute("viewBox", $"{-Reach} {-Reach} {2 * Reach} {2 * Reach}"),
            root.Elements(svg + "defs"),
            new XElement(svg + "g",
                new XAttribute("stroke-linejoin", "round"), new XAttribute("stroke-linecap", "round"), group.Elements()));
    }

    static Raster Render(SKPicture drawing, PixelRect area, float density)
    {
        var raster = new Raster(area.Width, area.Height);
        raster.Draw(canvas =>
        {
            canvas.Translate(-area.X, -area.Y);
            canvas.Scale(density);
            canvas.DrawPicture(drawing, -Reach, -Reach);
        });
        return raster;
    }
}
