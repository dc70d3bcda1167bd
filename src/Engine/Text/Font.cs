using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

namespace CinderMarch.Engine;

/// <summary>One system typeface, ready to be shaped and drawn. Fonts live as long as the process.</summary>
sealed class Font
{
    /// <summary>Shaping works in whole numbers; this many make one em.</summary>
    public const int UnitsPerEm = 4096;

    public Font(SKTypeface typeface)
    {
        Outlines = new SKFont(typeface) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        Shaper = new Hb.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
    }

    public SKFont Outlines { get; }

    public Hb.Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);
}
