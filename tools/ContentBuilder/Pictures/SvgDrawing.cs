namespace CinderMarch.ContentBuilder.Pictures;

using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using CinderMarch.ContentBuilder.Frame;
using SkiaSharp;
using Svg.Skia;

/// <summary>
/// An SVG file, with its size in virtual pixels: its <c>width</c> and <c>height</c>, or else half its view box.
/// </summary>
sealed class SvgDrawing : IDisposable
{
    const float UnitsPerVirtualPixel = 2;
    const string DensityAttribute = "data-density";

    readonly Vector2 _viewOrigin;
    readonly Vector2 _viewSize;
    SKSvg? _loaded;

    /// <param name="file">The file that errors are reported against.</param>
    public SvgDrawing(string file, XElement root)
    {
        File = file;
        Root = root;

        Vector2? stated = (Length("width"), Length("height")) is ({ } width, { } height) ? new Vector2(width, height) : null;
        (_viewOrigin, _viewSize) = Numbers("viewBox") switch
        {
            [var x, var y, var w, var h] => (new Vector2(x, y), new Vector2(w, h)),
            [] when stated is { } size => (Vector2.Zero, size),
            _ => throw Mistake("viewBox", "must be four numbers"),
        };
        Size = stated ?? _viewSize / UnitsPerVirtualPixel;
        if (Math.Min(Size.X, Size.Y) <= 0 || Math.Min(_viewSize.X, _viewSize.Y) <= 0)
            throw Mistake("viewBox", "has no area");
    }

    public string File { get; }

    public XElement Root { get; }

    public Vector2 Size { get; }

    /// <summary>Virtual pixels to one of the file's own units.</summary>
    public Vector2 UnitScale => Size / _viewSize;

    /// <summary>
    /// The share of the usual pixel density that the picture needs: soft things such as fog ask for less than 1.
    /// </summary>
    public float Sharpness => Numbers(DensityAttribute) switch
    {
        [] => 1,
        [> 0 and var share] => share,
        _ => throw Mistake(DensityAttribute, "must be one number above 0"),
    };

    public static SvgDrawing Load(string file)
    {
        try
        {
            return new SvgDrawing(file, XElement.Load(file, LoadOptions.SetLineInfo | LoadOptions.PreserveWhitespace));
        }
        catch (XmlException error)
        {
            throw new ContentException(file, Math.Max(1, error.LineNumber), error.Message);
        }
    }

    /// <summary>A point in the file's own units as virtual pixels from the bottom left corner, with y up.</summary>
    public Vector2 ToVirtual(float x, float y) => new Vector2(x - _viewOrigin.X, _viewOrigin.Y + _viewSize.Y - y) * UnitScale;

    /// <summary>An attribute of the root element; empty when it is absent.</summary>
    public string Text(string attribute) => Root.Attribute(attribute)?.Value ?? "";

    /// <summary>The numbers in an attribute of the root element; none when it is absent.</summary>
    public float[] Numbers(string attribute) => [.. Words(Text(attribute)).Select(word => Number(attribute, word))];

    public float Number(string attribute, string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw Mistake(attribute, $"holds '{word}', which is not a number");

    public static string[] Words(string text) => text.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);

    public ContentException Mistake(string attribute, string complaint)
    {
        IXmlLineInfo place = (XObject?)Root.Attribute(attribute) ?? Root;
        return new ContentException(File, Math.Max(1, place.LineNumber), $"{attribute} {complaint}");
    }

    /// <summary>The whole pixels that the drawing covers at <paramref name="density"/> pixels to a virtual pixel.</summary>
    public (int Width, int Height) PixelSize(float density) =>
        (Math.Max(1, (int)MathF.Round(Size.X * density)), Math.Max(1, (int)MathF.Round(Size.Y * density)));

    /// <summary>Draws the view box so that it fills <see cref="PixelSize"/> exactly.</summary>
    public Raster Render(float density)
    {
        var picture = Picture();
        var (width, height) = PixelSize(density);
        var raster = new Raster(width, height);
        raster.Draw(canvas =>
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        });
        return raster;
    }

    public void Dispose() => _loaded?.Dispose();

    SKPicture Picture()
    {
        if (_loaded == null)
        {
            // The library rounds a fractional size and centres the view box in it, which would leave soft edges on tiles.
            var exact = new XElement(Root);
            var (width, height) = PixelSize(Resolution.High.Scale);
            exact.SetAttributeValue("viewBox",
                FormattableString.Invariant($"{_viewOrigin.X} {_viewOrigin.Y} {_viewSize.X} {_viewSize.Y}"));
            exact.SetAttributeValue("width", width);
            exact.SetAttributeValue("height", height);
            exact.SetAttributeValue("preserveAspectRatio", "none");
            _loaded = new SKSvg();
            _loaded.FromSvg(exact.ToString(SaveOptions.DisableFormatting));
        }

        return _loaded.Picture ?? throw new ContentException(File, 1, "cannot be drawn");
    }

    float? Length(string attribute) => Text(attribute) is { Length: > 0 } text ? Number(attribute, text.Replace("px", "")) : null;
}
