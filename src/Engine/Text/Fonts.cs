namespace CinderMarch.Engine.Text;

using CinderMarch.Engine.Scene;
using SkiaSharp;

/// <summary>Finds the system font that draws a character in a given face.</summary>
public static class Fonts
{
    static readonly string[] _serifFamilies = ["Noto Serif", "Cambria", "Georgia", "DejaVu Serif"];
    static readonly string[] _sansFamilies = ["Noto Sans", "Segoe UI", "Helvetica Neue", "DejaVu Sans"];
    static readonly string[] _emojiFamilies = ["Noto Color Emoji", "Segoe UI Emoji", "Apple Color Emoji"];
    static readonly Dictionary<(FontFace Face, string Language, int CodePoint), Font> _choices = [];
    static readonly Dictionary<(string Family, int Weight), Font> _loaded = [];
    static readonly Dictionary<(FontFace Face, int CodePoint), Font> _pictures = [];

    /// <summary>
    /// The language being read, such as "ja" or "zh-CN". Japanese, Korean and Chinese share characters but draw them
    /// differently. Texts already laid out keep the fonts they have.
    /// </summary>
    public static string Language { get; set; } = "en";

    /// <summary>The font for a character; when no font has it, the face's main font, which draws a box.</summary>
    internal static Font For(FontFace face, int codePoint)
    {
        if (!_choices.TryGetValue((face, Language, codePoint), out var font))
            _choices[(face, Language, codePoint)] = font = Choose(face, codePoint);
        return font;
    }

    /// <summary>
    /// The font for a picture character: the system's colour emoji font where it has one, else whatever font draws it,
    /// in one colour like the letters around it.
    /// </summary>
    internal static Font ForEmoji(FontFace face, int codePoint)
    {
        if (!_pictures.TryGetValue((face, codePoint), out var font))
        {
            _pictures[(face, codePoint)] = font = _emojiFamilies.Select(family => Named(family, SKFontStyle.Normal))
                .FirstOrDefault(emoji => emoji != null && emoji.Has(codePoint)) ?? For(face, codePoint);
        }
        return font;
    }

    static Font Choose(FontFace face, int codePoint)
    {
        bool serif = face is FontFace.Serif or FontFace.SerifBook;
        var style = face is FontFace.Serif or FontFace.SansBold ? SKFontStyle.Bold : SKFontStyle.Normal;
        string noto = serif ? "Noto Serif" : "Noto Sans";
        var main = (serif ? _serifFamilies : _sansFamilies).Select(family => Named(family, style)).FirstOrDefault(f => f != null)
            ?? Load(SKTypeface.Default);
        if (main.Has(codePoint))
            return main;

        var (region, tag) = Language switch { "ja" => ("JP", "ja"), "ko" => ("KR", "ko"), _ => ("SC", "zh-CN") };
        if (Named(LineBreaks.IsThai(codePoint) ? $"{noto} Thai" : $"{noto} CJK {region}", style) is { } sibling
            && sibling.Has(codePoint))
            return sibling;

        var match = SKFontManager.Default.MatchCharacter(null, style, [tag], codePoint);
        return match != null ? Load(match) : main;
    }

    static Font? Named(string family, SKFontStyle style)
    {
        if (_loaded.TryGetValue((family, style.Weight), out var font))
            return font;

        // The system answers an unknown family with its nearest substitute, which is not what was asked for.
        var typeface = SKFontManager.Default.MatchFamily(family, style);
        return typeface?.FamilyName == family ? Load(typeface) : null;
    }

    static Font Load(SKTypeface typeface)
    {
        var key = (typeface.FamilyName, typeface.FontWeight);
        if (!_loaded.TryGetValue(key, out var font))
            _loaded[key] = font = new Font(typeface);
        return font;
    }

    [ResetsStatics]
    static void ResetStatics() => Language = "en";
}
