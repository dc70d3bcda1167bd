namespace CinderMarch.ContentBuilder.Figures;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.ContentBuilder.Rigs;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using SkiaSharp;

/// <summary>A character made ready for the game: one texture, and a jointed model whose limbs show parts of it.</summary>
sealed class Figure
{
    const string RigAttribute = "data-rig";
    const string JointsAttribute = "data-joints";

    /// <summary>
    /// SVG units round each limb that no other reaches into, so that the game can grow a limb's shape into an outline (the
    /// ember rim round the dark peoples reaches 3.2) without taking in its neighbours.
    /// </summary>
    const float OutlineRoom = 4;

    /// <param name="files">The first names the rig, the joints that differ from it and the density, for all.</param>
    public Figure(string id, IReadOnlyList<string> files, string rigFolder)
    {
        SvgDrawing[] drawings = [.. files.Select(SvgDrawing.Load)];
        var density = drawings[0].Sharpness;
        (Id, Rig) = (id, ReadRig(drawings[0], rigFolder));

        var limbs = drawings
            .SelectMany(file => file.Root.Descendants(), (file, group) => (file, group))
            .Where(entry => entry.group.Attribute(Limb.NameAttribute) != null)
            .AsParallel().AsOrdered()
            .Select(entry => Limb.Draw(entry.file, entry.group, Rig, density))
            .ToArray();
        if (limbs.Length == 0)
            throw new ContentException(files[0], 1, $"has no group with {Limb.NameAttribute}");
        if (limbs.GroupBy(limb => limb.Picture).FirstOrDefault(IsMuddled) is { } muddled)
            throw new ContentException(files[0], 1, $"the picture '{muddled.Key}' has a limb twice, or limbs of different parts");
        // Even, so that the half-size texture keeps the limbs as far apart.
        var room = (int)MathF.Ceiling(OutlineRoom * density);
        room += room % 2;
        Sheets = limbs.GroupBy(limb => limb.Sheet).ToDictionary(sheet => sheet.Key, sheet => new Sheet([.. sheet], room));

        var pictures = Sheets.Values.SelectMany(sheet => sheet.Pictures).ToArray();
        var atlas = Atlas.Pack([.. pictures.Select(picture => picture.Value)]);
        if (atlas.Pages is not [var page])
            throw new ContentException(files[0], 1, "does not fit on one texture; lower its data-density");
        Texture = new Raster(page.Width + page.Width % 2, page.Height + page.Height % 2);
        Texture.Paste(page, 0, 0, extrude: 0);
        foreach (var (picture, place) in pictures.Zip(atlas.Places))
            Pictures[picture.Key] = place.Area;

        Skeleton = new ModelBaker(Rig, Rig.Nodes.Values.Where(node => SlotOf(node) != null)
            .ToDictionary(node => node.Name, node => ToUnits(SlotOf(node)!.Frame, density)));
    }

    public string Id { get; }

    public Rig Rig { get; }

    /// <summary>By the name of the textured part.</summary>
    public Dictionary<string, Sheet> Sheets { get; }

    public Raster Texture { get; }

    /// <summary>Where each picture lies in the texture.</summary>
    public OrderedDictionary<string, PixelRect> Pictures { get; } = [];

    public ModelBaker Skeleton { get; }

    /// <summary>Null for a node whose limb this figure does not have.</summary>
    public Sheet.Slot? SlotOf(RigNode node) =>
        node.Layer == null ? null : Sheets.GetValueOrDefault(node.Sheet)?.Slots.GetValueOrDefault(node.Piece);

    public Raster HalfSizeTexture()
    {
        var half = new Raster(Texture.Width / 2, Texture.Height / 2);
        using var image = TextureImage();
        var whole = SKRect.Create(half.Width, half.Height);
        half.Draw(canvas => canvas.DrawImage(image, whole, new SKSamplingOptions(SKFilterMode.Linear)));
        return half;
    }

    public SKImage TextureImage() => SKImage.FromPixelCopy(
        new SKImageInfo(Texture.Width, Texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul), Texture.Bytes);

    static bool IsMuddled(IGrouping<string, Limb> picture) =>
        picture.DistinctBy(limb => limb.Sheet).Count() > 1 || picture.DistinctBy(limb => limb.Name).Count() < picture.Count();

    static Rect ToUnits(PixelRect area, float density) =>
        new(area.X / density, area.Y / density, area.Width / density, area.Height / density);

    static Rig ReadRig(SvgDrawing drawing, string folder)
    {
        var reader = new RigReader(folder);
        var source = new RigLine(drawing.File, 1, []);
        foreach (var name in SvgDrawing.Words(drawing.Text(RigAttribute)))
            reader.Include(name, source);

        var rig = reader.Rig;
        if (rig.Clips.Count == 0 || rig.Clips.Values.Any(clip => clip.Keys.Count == 0))
            throw drawing.Mistake(RigAttribute, "must name rigs that have clips, each with a key");

        foreach (var line in drawing.Text(JointsAttribute).Split(';', StringSplitOptions.RemoveEmptyEntries).Select(source.With))
        {
            var node = rig.Nodes.GetValueOrDefault(line[0]) ?? throw line.Mistake($"there is no joint '{line[0]}'");
            rig.Nodes[node.Name] = node with { Joint = line.Point(1) };
        }

        return rig;
    }
}
