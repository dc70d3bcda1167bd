namespace CinderMarch.Engine.Text;

using System.Buffers;
using System.Text;
using ICU4N;
using ICU4N.Globalization;
using static ICU4N.Globalization.UCharacterDirection;

/// <summary>
/// The reading direction of each character, for text that mixes left-to-right and right-to-left writing, as a
/// player's name may. The classes of the characters are ICU's; the port lacks the algorithm that resolves them, so here
/// it is, without explicit embeddings and bracket pairs, which typed names and the game's texts do not use.
/// </summary>
static class BidiLevels
{
    static readonly List<UCharacterDirection> _classes = [];

    /// <summary>
    /// Fills <paramref name="levels"/> with one embedding level a character: even reads left to right, odd right to left.
    /// Each line of the text takes its direction from its first letter. Returns false, and leaves every level at 0,
    /// when nothing in the text reads right to left.
    /// </summary>
    public static bool Resolve(ReadOnlySpan<char> text, List<byte> levels)
    {
        levels.Clear();
        _classes.Clear();
        bool anyRightToLeft = false;
        for (int i = 0, length; i < text.Length; i += length)
        {
            if (Rune.DecodeFromUtf16(text[i..], out var rune, out length) != OperationStatus.Done)
                rune = Rune.ReplacementChar;
            var type = UChar.GetDirection(rune.Value);
            anyRightToLeft |= type is RightToLeft or RightToLeftArabic or ArabicNumber;
            for (int unit = 0; unit < length; unit++)
            {
                _classes.Add(type);
                levels.Add(0);
            }
        }
        if (!anyRightToLeft)
            return false;

        for (int start = 0; start < text.Length;)
        {
            int end = text[start..].IndexOf('\n') is var newline and >= 0 ? start + newline : text.Length;
            ResolveParagraph(start, end, levels);
            start = end + 1;
        }
        return true;
    }

    static void ResolveParagraph(int start, int end, List<byte> levels)
    {
        byte baseLevel = 0;
        for (int i = start; i < end; i++)
        {
            if (_classes[i] is LeftToRight or RightToLeft or RightToLeftArabic)
            {
                baseLevel = _classes[i] == LeftToRight ? (byte)0 : (byte)1;
                break;
            }
        }
        var outside = baseLevel == 0 ? LeftToRight : RightToLeft;

        // Weak types: marks take the class before them, numbers follow the letters they stand among.
        var lastStrong = outside;
        for (int i = start; i < end; i++)
        {
            var type = _classes[i];
            if (type is DirNonSpacingMark or BoundaryNeutral || IsEmbedding(type))
                type = i > start ? _classes[i - 1] : outside;
            if (type == EuropeanNumber && lastStrong == RightToLeftArabic)
                type = ArabicNumber;
            if (type is LeftToRight or RightToLeft or RightToLeftArabic)
                lastStrong = type;
            _classes[i] = type == RightToLeftArabic ? RightToLeft : type;
        }
        for (int i = start + 1; i < end - 1; i++)
        {
            var (before, after) = (_classes[i - 1], _classes[i + 1]);
            if (_classes[i] == EuropeanNumberSeparator && before == EuropeanNumber && after == EuropeanNumber)
                _classes[i] = EuropeanNumber;
            else if (_classes[i] == CommonNumberSeparator && before == after && before is EuropeanNumber or ArabicNumber)
                _classes[i] = before;
        }
        for (int i = start; i < end; i++)
        {
            if (_classes[i] != EuropeanNumberTerminator)
                continue;
            int run = i;
            while (run < end && _classes[run] == EuropeanNumberTerminator)
                run++;
            bool nearNumber = (i > start && _classes[i - 1] == EuropeanNumber) || (run < end && _classes[run] == EuropeanNumber);
            for (; i < run; i++)
                _classes[i] = nearNumber ? EuropeanNumber : OtherNeutral;
            i--;
        }
        lastStrong = outside;
        for (int i = start; i < end; i++)
        {
            if (_classes[i] is EuropeanNumberSeparator or CommonNumberSeparator)
                _classes[i] = OtherNeutral;
            if (_classes[i] is LeftToRight or RightToLeft)
                lastStrong = _classes[i];
            else if (_classes[i] == EuropeanNumber && lastStrong == LeftToRight)
                _classes[i] = LeftToRight;
        }

        // Neutrals between two runs of one direction take it; any others take the line's.
        for (int i = start; i < end; i++)
        {
            if (!IsNeutral(_classes[i]))
                continue;
            int run = i;
            while (run < end && IsNeutral(_classes[run]))
                run++;
            var before = i > start ? Direction(_classes[i - 1]) : outside;
            var after = run < end ? Direction(_classes[run]) : outside;
            for (; i < run; i++)
                _classes[i] = before == after ? before : outside;
            i--;
        }

        for (int i = start; i < end; i++)
        {
            levels[i] = (_classes[i], baseLevel) switch
            {
                (RightToLeft, 0) => 1,
                (EuropeanNumber or ArabicNumber, 0) => 2,
                (LeftToRight or EuropeanNumber or ArabicNumber, 1) => 2,
                _ => baseLevel,
            };
        }
    }

    static bool IsEmbedding(UCharacterDirection type) => type is LeftToRightEmbedding or LeftToRightOverride
        or RightToLeftEmbedding or RightToLeftOverride or PopDirectionalFormat or LeftToRightIsolate
        or RightToLeftIsolate or FirstStrongIsolate or PopDirectionalIsolate;

    static bool IsNeutral(UCharacterDirection type) =>
        type is WhiteSpaceNeutral or OtherNeutral or SegmentSeparator or BlockSeparator or BoundaryNeutral || IsEmbedding(type);

    /// <summary>Numbers count as right-to-left among neutrals.</summary>
    static UCharacterDirection Direction(UCharacterDirection type) => type == LeftToRight ? LeftToRight : RightToLeft;
}
