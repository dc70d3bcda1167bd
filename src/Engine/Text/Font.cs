namespace CinderMarch.Engine.Text;

using SkiaSharp;
using SkiaSharp.HarfBuzz;
using Hb = HarfBuzzSharp;

/// <summary>One system typeface, ready to be shaped and drawn. Fonts live as long as the process.</summary>
sealed class Font
{
    /// <summary>Shaping works in whole numbers; this many make one em.</summary>
    public const int UnitsPerEm = 4096;

    /// <summary>The tables in which a font keeps coloured glyphs: bitmaps, layered outlines, or pictures.</summary>
    static readonly uint[] _colorTables = [Tag("CBDT"), Tag("COLR"), Tag("sbix")];

    public Font(SKTypeface typeface)
    {
        Outlines = new SKFont(typeface) { Hinting = SKFontHinting.None };
        using var blob = typeface.OpenStream(out int index).ToHarfBuzzBlob();
        using var face = new Hb.Face(blob, index);
        Shaper = new Hb.Font(face);
        Shaper.SetScale(UnitsPerEm, UnitsPerEm);
        Shaper.SetFunctionsOpenType();
        IsColor = typeface.GetTableTags().Any(_colorTables.Contains);
    }

    /// <summary>Whether its glyphs carry their own colours, as emoji do, instead of taking the text's.</summary>
    public bool IsColor { get; }

    public SKFont Outlines { get; }

    public Hb.Font Shaper { get; }

    public bool Has(int codePoint) => Shaper.TryGetNominalGlyph(codePoint, out _);

    static uint Tag(string name) => (uint)(name[0] << 24 | name[1] << 16 | name[2] << 8 | name[3]);
}
