namespace CinderMarch.Engine.Text;

using System.Runtime.InteropServices;

/// <summary>A shaped text broken into lines at a size that fits its box. Lengths are virtual pixels.</summary>
public sealed class TextLayout
{
    /// <summary>Text shrinks to fit its box down to this size, and no further: below it, it is no longer read but guessed.</summary>
    public const int LegibleSize = 11;

    /// <summary>
    /// The height of letter, in screen pixels, below which a small window would make text unreadable. Where the window
    /// draws a virtual pixel smaller than a screen pixel, text shrinks no further than this.
    /// </summary>
    public const float LegiblePixels = 8;

    /// <summary>
    /// The height of letter, in screen pixels, that a small window grows its smaller texts to, where their boxes have the
    /// room; a box without it shrinks its text back towards <see cref="LegiblePixels"/>.
    /// </summary>
    public const float ReadablePixels = 11;
    const float Tolerance = 0.01f;

    /// <summary>A word is split across lines only when shrinking by this much has not made it fit.</summary>
    const float WordSplitScale = 0.6f;

    static readonly ShapedText _sample = new();

    readonly List<Line> _lines = [];
    readonly List<int> _visualOrder = [];
    bool _overflows;

    public TextStyle Style { get; private set; } = TextStyle.Default;

    /// <summary>The size after shrinking.</summary>
    public int Size { get; private set; }

    public float Width { get; private set; }

    public float Height => LineCount * LineHeight;

    public float LineHeight => Size * Style.LineHeight;

    public int LineCount => _lines.Count;

    /// <summary>The number of characters, not counting markup.</summary>
    public int Length => Shaped.Characters.Length;

    public TextProblems Problems =>
        (Shaped.HasMissingGlyph ? TextProblems.MissingGlyph : 0)
        | (_overflows ? TextProblems.Overflow : 0);

    internal ShapedText Shaped { get; } = new();

    /// <summary>The size below which the text neither shrinks nor is drawn, whatever its style asks.</summary>
    public int Floor { get; private set; } = LegibleSize;

    /// <summary>The size that a smaller style was grown to.</summary>
    public int Grown { get; private set; }

    int SmallestSize => Math.Min(Floor, Style.Size);

    internal ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The glyph seen at a place of a line, counting from its left: mixed directions read in another order.</summary>
    internal int SeenAt(int place) => Shaped.IsBidirectional ? _visualOrder[place] : place;

    /// <summary>The width of a text's longest line, blanks at its end included.</summary>
    public static float Measure(ReadOnlySpan<char> text, TextStyle style, bool markup = true)
    {
        _sample.Shape(text, style.Face, style.Tracking, markup);
        float longest = 0, pen = 0;
        foreach (ref readonly var glyph in _sample.Glyphs)
        {
            pen = _sample.Characters[glyph.Character] == '\n' ? 0 : pen + glyph.Advance;
            longest = Math.Max(longest, pen);
        }
        return longest * style.Size;
    }

    /// <summary>The smallest size, in virtual pixels, that is still read on a screen drawing this many pixels to one.</summary>
    public static int LegibleAt(float density) => SizeFor(LegiblePixels, density);

    /// <summary>The size, in virtual pixels, that a smaller text grows to on a screen drawing this many pixels to one.</summary>
    public static int ReadableAt(float density) => SizeFor(ReadablePixels, density);

    /// <summary>Whether the text was set for a screen drawing this many pixels to one.</summary>
    public bool IsSetFor(float density) => Floor == LegibleAt(density) && Grown == ReadableAt(density);

    static int SizeFor(float pixels, float density) =>
        Math.Max(LegibleSize, (int)MathF.Ceiling(pixels / Math.Max(density, float.Epsilon) - Tolerance));

    /// <summary>Shapes a text. It must be arranged before it is measured or drawn.</summary>
    /// <param name="floor">The smallest size the text may take; a style below it is drawn at it.</param>
    /// <param name="grown">The size that a smaller style grows to, before it shrinks to fit; never below the floor.</param>
    public void SetText(ReadOnlySpan<char> text, TextStyle style, bool markup = true, int floor = LegibleSize, int grown = 0)
    {
        (Floor, Grown) = (floor, grown);
        int least = Math.Max(floor, grown);
        Style = style.Size < least && least > LegibleSize ? style.Resized(least) : style;
        Shaped.Shape(text, style.Face, style.Tracking, markup);
    }

    /// <summary>Wraps the text to a width, and shrinks it until it also fits the height.</summary>
    public void Arrange(float maxWidth = float.PositiveInfinity, float maxHeight = float.PositiveInfinity)
    {
        for (Size = Style.Size; ; Size--)
        {
            bool splitWord = BreakLines(maxWidth / Size + Tolerance);
            // The space between lines may hang over the top and bottom of the box; the letters may not.
            _overflows = (LineCount - 1) * LineHeight + Size > maxHeight + Tolerance || Width > maxWidth + 1;
            bool worthShrinking = splitWord && float.IsFinite(maxHeight) && Size > Style.Size * WordSplitScale;
            if (!(_overflows || worthShrinking) || Size <= SmallestSize)
                return;
        }
    }

    /// <summary>Keeps the text's own lines, and shrinks it until the longest fits the width.</summary>
    public void ArrangeUnwrapped(float maxWidth)
    {
        Arrange();
        if (Width <= maxWidth)
            return;

        Size = Math.Max(SmallestSize, (int)(Size * maxWidth / Width));
        BreakLines(float.PositiveInfinity);
        _overflows = Width > maxWidth + 1;
    }

    /// <summary>The text without its markup.</summary>
    public ReadOnlySpan<char> Characters => Shaped.Characters;

    /// <summary>The index in <see cref="Characters"/> at which a line begins.</summary>
    public int LineStart(int index)
    {
        int start = _lines[index].Start;
        return start < Shaped.Glyphs.Length ? Shaped.Glyphs[start].Character : Length;
    }

    /// <summary>The characters of one line, without markup.</summary>
    public string LineText(int index)
    {
        var glyphs = Shaped.Glyphs;
        var (start, end, _) = _lines[index];
        if (start == end)
            return "";
        return Shaped.Characters[glyphs[start].Character..(end < glyphs.Length ? glyphs[end].Character : Length)].ToString();
    }

    /// <summary>How far from the start of the first line the character at an index begins.</summary>
    public float OffsetOf(int character)
    {
        float offset = 0;
        foreach (ref readonly var glyph in Shaped.Glyphs)
        {
            if (glyph.Character < character)
                offset += glyph.Advance;
        }
        return offset * Size;
    }

    /// <summary>
    /// How far from the left of the first line a caret before the character at an index stands, in the order the line is
    /// seen: at the character's leading edge, which in a right-to-left word is its right. Past the last character, the
    /// caret stands at the trailing edge of the last one.
    /// </summary>
    public float CaretOffset(int character)
    {
        if (!Shaped.IsBidirectional || _lines.Count == 0)
            return OffsetOf(character);

        var glyphs = Shaped.Glyphs;
        var (start, end, _) = _lines[0];
        int target = end - 1;
        bool trailing = true;
        for (int i = start; i < end; i++)
        {
            if (glyphs[i].Character >= character)
            {
                (target, trailing) = (i, false);
                break;
            }
        }

        float pen = 0;
        for (int place = start; place < end; place++)
        {
            int glyph = SeenAt(place);
            if (glyph == target)
            {
                bool rightToLeft = glyphs[glyph].Level % 2 == 1;
                return (pen + (rightToLeft != trailing ? glyphs[glyph].Advance : 0)) * Size;
            }
            pen += glyphs[glyph].Advance;
        }
        return pen * Size;
    }

    /// <summary>Returns whether a word was too long for a line and had to be split.</summary>
    bool BreakLines(float maxEms)
    {
        _lines.Clear();
        Width = 0;
        var glyphs = Shaped.Glyphs;
        var text = Shaped.Characters;
        var breaks = Shaped.Breaks;
        bool splitWord = false;
        int start = 0, wordStart = 0, phraseStart = 0, clusterStart = 0;
        float pen = 0;
        for (int i = 0; i < glyphs.Length; i++)
        {
            int character = glyphs[i].Character;
            if (text[character] == '\n')
            {
                AddLine(start, i);
                (start, pen) = (i + 1, 0);
                continue;
            }

            if (i > start && character != glyphs[i - 1].Character && breaks[character] != LineBreaks.Break.Never)
            {
                clusterStart = i;
                if (breaks[character] >= LineBreaks.Break.InsidePhrase)
                    phraseStart = i;
                if (breaks[character] == LineBreaks.Break.Welcome)
                    wordStart = i;
            }

            pen += glyphs[i].Advance;
            if (pen <= maxEms || text[character] == ' ' || clusterStart <= start)
                continue;

            // A word that is wider than a line is parted where its language allows, and only then anywhere.
            splitWord |= wordStart <= start;
            int next = wordStart > start ? wordStart : phraseStart > start ? phraseStart : clusterStart;
            AddLine(start, next);
            (start, pen) = (next, Advance(next, i + 1));
        }
        AddLine(start, glyphs.Length);
        if (Shaped.IsBidirectional)
            PutInSeenOrder();
        return splitWord;
    }

    /// <summary>On each line, reverses every stretch at a level or above, from the highest level down to the lowest odd one.</summary>
    void PutInSeenOrder()
    {
        var glyphs = Shaped.Glyphs;
        _visualOrder.Clear();
        for (int i = 0; i < glyphs.Length; i++)
            _visualOrder.Add(i);

        var order = CollectionsMarshal.AsSpan(_visualOrder);
        foreach (var (start, end, _) in _lines)
        {
            int highest = 0, lowestOdd = int.MaxValue;
            for (int i = start; i < end; i++)
            {
                highest = Math.Max(highest, glyphs[i].Level);
                if (glyphs[i].Level % 2 == 1)
                    lowestOdd = Math.Min(lowestOdd, glyphs[i].Level);
            }
            for (int level = highest; level >= lowestOdd; level--)
            {
                for (int i = start; i < end; i++)
                {
                    if (glyphs[order[i]].Level < level)
                        continue;
                    int stretch = i;
                    while (stretch < end && glyphs[order[stretch]].Level >= level)
                        stretch++;
                    order[i..stretch].Reverse();
                    i = stretch;
                }
            }
        }
    }

    void AddLine(int start, int end)
    {
        while (end > start && Shaped.Characters[Shaped.Glyphs[end - 1].Character] == ' ')
            end--;
        float width = Advance(start, end) * Size;
        _lines.Add(new Line(start, end, width));
        Width = Math.Max(Width, width);
    }

    float Advance(int start, int end)
    {
        float ems = 0;
        foreach (ref readonly var glyph in Shaped.Glyphs[start..end])
            ems += glyph.Advance;
        return ems;
    }

    /// <summary>A range of glyphs, without trailing blanks.</summary>
    internal readonly record struct Line(int Start, int End, float Width);
}
