/*
 * Reads a drawing's attributes once, then renders it at whatever resolutions are asked for. The
 * constructor builds the description that the resolutions share, in virtual units; Render
 * rasterizes the drawing and adds the density and the trimmed area, while the page and the place
 * on it are left to whoever packs the picture. The drawing is kept and used by each Render, so it
 * must stay open until the last one.
 */
namespace CinderMarch.ContentBuilder.Sprites;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Pictures;
using CinderMarch.Engine.Sprites;

/// <summary>Turns a drawing into a sprite, as the <c>data-</c> attributes of its root element say.</summary>
sealed class SpriteSource
{
    const string PivotAttribute = "data-pivot";
    const string BorderAttribute = "data-border";
    const string AttachAttribute = "data-attach";
    const string TrimAttribute = "data-trim";

    // One clear pixel stays around a trimmed picture, so that its outline is filtered like the rest of it.
    const int TrimMargin = 1;

    readonly SvgDrawing _drawing;
    readonly SheetSprite _sprite;
    readonly bool _trim;

    /// <summary>
    /// The drawing is stored first because ReadBorder and ReadAttachPoints read it, and the pivot
    /// is found before the attach points because they are measured from it. Without an attribute
    /// the pivot is the middle of the picture.
    /// </summary>
    public SpriteSource(string name, SvgDrawing drawing, bool mayTrim)
    {
        this._drawing = drawing;
        var pivot = drawing.Numbers(PivotAttribute) switch
        {
            [] => drawing.Size / 2,
            [var x, var y] => drawing.ToVirtual(x, y),
            _ => throw drawing.Mistake(PivotAttribute, "must be 'x y'"),
        };
        _sprite = new SheetSprite
        {
            Name = name,
            Size = drawing.Size,
            Pivot = pivot,
            Border = ReadBorder(),
            AttachPoints = ReadAttachPoints(pivot),
        };
        // A picture with a border is left whole, as is one whose drawing says 'no' or whose caller
        // forbids trimming.
        _trim = mayTrim && _sprite.Border == default && drawing.Text(TrimAttribute) != "no";
    }

    /// <summary>The picture to pack, and its description without a place on a page.</summary>
    public (SheetSprite Sprite, Raster Picture) Render(BakeContext context, Resolution resolution)
    {
        var density = resolution.Scale * _drawing.Sharpness;
        var (width, height) = _drawing.PixelSize(density);
        // The size is checked before rendering, so a picture too large for an atlas costs no
        // rasterizing.
        if (Math.Max(width, height) > Atlas.MaxPictureSide)
            throw new ContentException(_drawing.File, 1, $"is {width} by {height} pixels; a side may have {Atlas.MaxPictureSide}");

        var picture = RasterCache.Render(context, _drawing, density, _sprite.Name);
        // The bounds are sought even when nothing is trimmed, so that a blank drawing is an error
        // either way.
        var visible = picture.VisibleBounds(TrimMargin) ?? throw new ContentException(_drawing.File, 1, "is blank");
        var kept = _trim ? visible : new PixelRect(0, 0, width, height);
        // The virtual size of one pixel comes from the real pixel size, so an untrimmed picture's
        // TrimSize covers the drawing's whole Size.
        var pixel = _drawing.Size / new Vector2(width, height);
        // Pixel rows count from the top but TrimOffset from the bottom. In a picture 100 pixels
        // high, 60 rows kept from row 10 leave 30 below them, and the offset is those 30 times the
        // height of a pixel.
        var described = _sprite with
        {
            Density = density,
            TrimOffset = new Vector2(kept.X, height - kept.Y - kept.Height) * pixel,
            TrimSize = new Vector2(kept.Width, kept.Height) * pixel,
        };
        return (described, _trim ? picture.Crop(kept) : picture);
    }

    /// <summary>
    /// Widths are scaled from the drawing's units to virtual ones, across and down separately, so a
    /// single number can give unequal sides. Opposite sides may together fill the picture but not
    /// exceed it.
    /// </summary>
    SheetBorder ReadBorder()
    {
        var unit = _drawing.UnitScale;
        var border = _drawing.Numbers(BorderAttribute) switch
        {
            [] => default,
            [var all] => new SheetBorder(all * unit.X, all * unit.Y, all * unit.X, all * unit.Y),
            [var left, var top, var right, var bottom] =>
                new SheetBorder(left * unit.X, top * unit.Y, right * unit.X, bottom * unit.Y),
            _ => throw _drawing.Mistake(BorderAttribute, "must be one number or 'left top right bottom'"),
        };
        if (border.Left + border.Right > _drawing.Size.X || border.Top + border.Bottom > _drawing.Size.Y)
            throw _drawing.Mistake(BorderAttribute, "is wider than the picture");
        return border;
    }

    /// <summary>
    /// Points are stored relative to the pivot: with the pivot at (10, 20), a point at (15, 50) in
    /// virtual units becomes (5, 30). Without a fourth word the angle is 0, and without the
    /// attribute there are no points.
    /// </summary>
    SheetAttachPoint[] ReadAttachPoints(Vector2 pivot) =>
    [
        .. _drawing.Text(AttachAttribute).Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(point => SvgDrawing.Words(point) switch
            {
                [var name, var x, var y] => new SheetAttachPoint(name, Place(x, y) - pivot, 0),
                [var name, var x, var y, var angle] =>
                    new SheetAttachPoint(name, Place(x, y) - pivot, _drawing.Number(AttachAttribute, angle)),
                _ => throw _drawing.Mistake(AttachAttribute, "must be 'name x y' or 'name x y degrees', separated by ';'"),
            }),
    ];

    Vector2 Place(string x, string y) =>
        _drawing.ToVirtual(_drawing.Number(AttachAttribute, x), _drawing.Number(AttachAttribute, y));
}
