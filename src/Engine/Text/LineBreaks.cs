using System.Globalization;

namespace CinderMarch.Engine;

/// <summary>Where a line of text may end, in every language of the game.</summary>
public static class LineBreaks
{
    const char ZeroWidthSpace = '\u200B';
    const string NeverStartsLine = "、。，．・：；？！…‥ー〜～）」』】〕〉》’”々ゝゞぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ％,.:;?!)]%»";
    const string NeverEndsLine = "（「『【〔〈《‘“([«";
    const string FollowsSpaceUnbroken = "?!:;»%";
    const string ThaiLeadingVowels = "เแโใไ";
    const string ThaiSyllableEnds = "ะำๆฯ\u0E4C";
    const string ThaiTrailingLetters = "ะาำๅๆฯ";

    /// <summary>Whether a new line may begin at <paramref name="index"/>.</summary>
    public static bool CanBreakBefore(ReadOnlySpan<char> text, int index)
    {
        char before = text[index - 1], after = text[index];
        if (after == ' ' || !StartsCluster(text, index))
            return false;

        // French sets a space before its tall punctuation and inside its quotation marks.
        if (before == ' ')
            return !FollowsSpaceUnbroken.Contains(after) && after != 'ๆ' && (index < 2 || text[index - 2] != '«');
        if (NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (before == ZeroWidthSpace || IsIdeographic(before) || IsIdeographic(after))
            return true;

        // Thai has no spaces between words. Without a dictionary, only the sure edges of syllables are offered.
        if (IsThai(before) && IsThai(after))
            return ThaiLeadingVowels.Contains(after) || ThaiSyllableEnds.Contains(before);
        return before == '-' && char.IsLetter(after) && index >= 2 && char.IsLetter(text[index - 2]);
    }

    /// <summary>False where the character leans on the one before it, so that not even a forced break may part them.</summary>
    public static bool StartsCluster(ReadOnlySpan<char> text, int index)
    {
        char c = text[index];
        return !char.IsLowSurrogate(c)
            && char.GetUnicodeCategory(c) != UnicodeCategory.NonSpacingMark
            && !ThaiTrailingLetters.Contains(c)
            && (index == 0 || !ThaiLeadingVowels.Contains(text[index - 1]));
    }

    internal static bool IsThai(int codePoint) => codePoint is >= 0x0E00 and <= 0x0E7F;

    /// <summary>Chinese and Japanese writing. Korean is left out, because it breaks at its spaces.</summary>
    static bool IsIdeographic(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
