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
    static readonly Hb.Buffer Buffer = new();
    static readonly Stack<Color> OpenColors = [];
    static readonly List<Color?> CharacterColors = [];

    readonly List<char> characters = [];
    readonly List<ShapedGlyph> glyphs = [];
    readonly List<LineBreaks.Break> breaks = [];
    readonly List<byte> levels = [];
    char[] plain = [];

    /// <summary>The text without its markup.</summary>
    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(characters);

    public ReadOnlySpan<ShapedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The break before each character.</summary>
    public ReadOnlySpan<LineBreaks.Break> Breaks => CollectionsMarshal.AsSpan(breaks);

    public bool HasMissingGlyph { get; private set; }

    /// <summary>Whether some of it reads right to left, so that lines must be put in the order in which they are seen.</summary>
    public bool IsBidirectional { get; private set; }

    public void Shape(ReadOnlySpan<char> text, FontFace face, float tracking, bool markup)
    {
        ReadCharacters(text, markup);
        if (plain.Length < characters.Count)
            plain = new char[Math.Max(characters.Count, 2 * plain.Length)];
        Characters.CopyTo(plain);
        LineBreaks.Find(plain.AsMemory(0, characters.Count), breaks);
        IsBidirectional = BidiLevels.Resolve(Characters, levels);
        glyphs.Clear();
        HasMissingGlyph = false;

        Font? runFont = null;
        int runStart = 0;
        for (int i = 0, length; i < characters.Count; i += length)
        {
            if (Rune.DecodeFromUtf16(Characters[i..], out var rune, out length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            var font = FontAt(i, rune, face, runFont);
            if (runFont != null && (font != runFont || levels[i] != levels[runStart]))
            {
                ShapeRun(runFont, runStart, i, tracking);
                runStart = i;
            }
            runFont = font;
        }
        if (runFont != null)
            ShapeRun(runFont, runStart, characters.Count, tracking);
    }

    /// <summary>
    /// A character that leans on the one before stays in its font where it can, so that a letter keeps its marks and an
    /// emoji sequence its joiners; a picture character is drawn in colour where the system has an emoji font.
    /// </summary>
    Font FontAt(int index, Rune rune, FontFace face, Font? runFont)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (runFont != null && breaks[index] == LineBreaks.Break.Never && (runFont.IsColor || runFont.Has(rune.Value)))
            return runFont;
        if (category is UnicodeCategory.Format or UnicodeCategory.Control)
            return runFont ?? Fonts.For(face, ' ');
        return Emoji.StartsPicture(Characters, index, rune) ? Fonts.ForEmoji(face, rune.Value) : Fonts.For(face, rune.Value);
    }

    void ReadCharacters(ReadOnlySpan<char> text, bool markup)
    {
        characters.Clear();
        CharacterColors.Clear();
        OpenColors.Clear();
        while (!text.IsEmpty)
        {
            if (markup && Markup.ReadTag(text, out var color) is > 0 and int tagLength)
            {
                if (color is { } opened)
                    OpenColors.Push(opened);
                else
                    OpenColors.TryPop(out _);
                text = text[tagLength..];
                continue;
            }
            characters.Add(text[0] == '\t' ? ' ' : text[0]);
            CharacterColors.Add(OpenColors.TryPeek(out var current) ? current : null);
            text = text[1..];
        }
    }

    void ShapeRun(Font font, int start, int end, float tracking)
    {
        Buffer.ClearContents();
        Buffer.AddUtf16(Characters, start, end - start);
        Buffer.GuessSegmentProperties();
        byte level = levels[start];
        Buffer.Direction = level % 2 == 0 ? Hb.Direction.LeftToRight : Hb.Direction.RightToLeft;
        font.Shaper.Shape(Buffer);

        var infos = Buffer.GetGlyphInfoSpan();
        var positions = Buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            int character = (int)infos[i].Cluster;
            bool control = char.IsControl(characters[character]);
            HasMissingGlyph |= infos[i].Codepoint == 0 && !control;

            // Spacing out Thai would pull its marks off their letters.
            float advance = control ? 0 : (float)positions[i].XAdvance / Font.UnitsPerEm;
            if (advance > 0 && !LineBreaks.IsThai(characters[character]))
                advance += tracking;
            var offset = new Vector2(positions[i].XOffset, positions[i].YOffset) / Font.UnitsPerEm;
            var color = CharacterColors[character];
            glyphs.Add(new ShapedGlyph(font, (ushort)infos[i].Codepoint, character, advance, offset, color, level));
        }

        // Right-to-left glyphs come out in the order in which they are seen; lines are broken in the order of reading.
        if (Buffer.Direction == Hb.Direction.RightToLeft)
            glyphs.Reverse(glyphs.Count - infos.Length, infos.Length);
    }
}
