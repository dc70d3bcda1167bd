namespace CinderMarch.Engine.Text;

using System.Buffers;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using CinderMarch.Engine.Maths;
using Hb = HarfBuzzSharp;

/// <summary>
/// A text turned into glyphs, independent of its size and of where its lines break. Reusing one allocates only the few
/// small objects with which the break rules read each new text.
/// </summary>
sealed class ShapedText
{
    static readonly Hb.Buffer _buffer = new();
    static readonly Stack<Color> _openColors = [];
    static readonly List<Color?> _characterColors = [];

    readonly List<char> _characters = [];
    readonly List<ShapedGlyph> _glyphs = [];
    readonly List<LineBreaks.Break> _breaks = [];
    readonly List<byte> _levels = [];
    char[] _plain = [];

    /// <summary>The text without its markup.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(_glyphs);

    /// <summary>The break before each character.</summary>
    public ReadOnlySpan<LineBreaks.Break> Breaks => CollectionsMarshal.AsSpan(_breaks);

    public bool HasMissingGlyph { get; private set; }

    /// <summary>Whether some of it reads right to left, so that lines must be put in the order in which they are seen.</summary>
    public bool IsBidirectional { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontFace face, float tracking, bool markup)
    {
        ReadCharacters(text, markup);
        if (_plain.Length < _characters.Count)
            _plain = new char[Math.Max(_characters.Count, 2 * _plain.Length)];
        Characters.CopyTo(_plain);
        LineBreaks.Find(_plain.AsMemory(0, _characters.Count), _breaks);
        IsBidirectional = BidiLevels.Resolve(Characters, _levels);
        _glyphs.Clear();
        HasMissingGlyph = false;

        Font? runFont = null;
        int runStart = 0;
        for (int i = 0, length; i < _characters.Count; i += length)
        {
            if (Rune.DecodeFromUtf16(Characters[i..], out var rune, out length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            var font = FontAt(i, rune, face, runFont);
            if (runFont != null && (font != runFont || _levels[i] != _levels[runStart]))
            {
                ShapeRun(runFont, runStart, i, tracking);
                runStart = i;
            }
            runFont = font;
        }
        if (runFont != null)
            ShapeRun(runFont, runStart, _characters.Count, tracking);
    }

    /// <summary>
    /// A character that leans on the one before stays in its font where it can, so that a letter keeps its marks and an
    /// emoji sequence its joiners; a picture character is drawn in colour where the system has an emoji font.
    /// </summary>
    Font FontAt(int index, Rune rune, FontFace face, Font? runFont)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (runFont != null && _breaks[index] == LineBreaks.Break.Never && (runFont.IsColor || runFont.Has(rune.Value)))
            return runFont;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control)
            return runFont ?? Fonts.For(face, ' ');
        return Emoji.StartsPicture(Characters, index, rune) ? Fonts.ForEmoji(face, rune.Value) : Fonts.For(face, rune.Value);
    }

    void ReadCharacters(ReadOnlySpan<char> text, bool markup)
    {
        _characters.Clear();
        _characterColors.Clear();
        _openColors.Clear();
        while (!text.IsEmpty)
        {
            if (markup && Markup.ReadTag(text, out var color) is > 0 and int tagLength)
            {
                if (color is { } opened)
                    _openColors.Push(opened);
                else
                    _openColors.TryPop(out _);
                text = text[tagLength..];
                continue;
            }
            _characters.Add(text[0] == '\t' ? ' ' : text[0]);
            _characterColors.Add(_openColors.TryPeek(out var current) ? current : null);
            text = text[1..];
        }
    }

    void ShapeRun(Font font, int start, int end, float tracking)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(Characters, start, end - start);
        _buffer.GuessSegmentProperties();
        byte level = _levels[start];
        _buffer.Direction = level % 2 == 0 ? Hb.Direction.LeftToRight : Hb.Direction.RightToLeft;
        font.Shaper.Shape(_buffer);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int character = (int)infos[i].Cluster;
            bool control = char.IsControl(_characters[character]);
            HasMissingGlyph |= infos[i].Codepoint == 0 && !control;

            // Spacing out Thai would pull its marks off their letters.
            float advance = control ? 0 : (float)positions[i].XAdvance / Font.UnitsPerEm;
            if (advance > 0 && !LineBreaks.IsThai(_characters[character]))
                advance += tracking;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / Font.UnitsPerEm;
            var color = _characterColors[character];
            _glyphs.Add(new ShapedGlyph(font, (ushort)infos[i].Codepoint, character, advance, offset, color, level));
        }

        // Right-to-left glyphs come out in the order in which they are seen; lines are broken in the order of reading.
        if (_buffer.Direction == Hb.Direction.RightToLeft)
            _glyphs.Reverse(_glyphs.Count - infos.Length, infos.Length);
    }
}
