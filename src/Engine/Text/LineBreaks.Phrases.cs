namespace CinderMarch.Engine.Text;

using System.Runtime.InteropServices;
using ICU4N;
using ICU4N.Globalization;

/// <summary>
/// Japanese lines end between phrases, not merely between words. The dictionary of the managed port parts a verb's
/// kanji stem from its kana ending (動か|せ|ない) and a compound into its kanji (野営|地); later versions of the library
/// break by phrase themselves, but not the one that is served on every system. A phrase is found here as a reader finds
/// it: a run of kanji or katakana and the kana written after it (okurigana, auxiliaries, particles) are one, and a new
/// phrase begins where a content word follows kana, after a particle, or after punctuation. The dictionary's words
/// still part a phrase that is wider than its line.
/// </summary>
public static partial class LineBreaks
{
    /// <summary>The particles that end a phrase. A phrase may end with several (までに), so each joins on its own.</summary>
    static readonly string[] _particles =
        ["は", "が", "を", "に", "で", "と", "も", "の", "へ", "や", "か", "ね", "よ", "な", "から", "まで", "より", "など",
            "だけ", "しか", "ほど", "ばかり", "でも", "こそ", "さえ"];

    /// <summary>One-kana particles that are never the kana ending of the word they follow.</summary>
    const string NeverAnEnding = "をはがへ";

    /// <summary>Ends of clauses and sentences, after which a new phrase always begins.</summary>
    const string ClauseEnds = "、。，．！？!?…";

    /// <summary>
    /// Keeps the words of one phrase together: only a phrase's start is welcome, a word's start is the fallback, and a
    /// word that the dictionary keeps whole (もう一度) stays whole even where a phrase would seem to begin.
    /// </summary>
    static void KeepPhrasesWhole(ReadOnlySpan<char> text, List<Break> breaks)
    {
        var wordEdges = CollectionsMarshal.AsSpan(_wordEdges);
        for (int i = 1; i < text.Length; i++)
        {
            if (breaks[i] < Break.InsidePhrase)
                continue;
            breaks[i] = !wordEdges[i] ? Break.InsideWord
                : BeginsPhrase(text, wordEdges, i) ? Break.Welcome
                : Break.InsidePhrase;
        }
    }

    /// <summary>
    /// Whether a Japanese phrase begins at <paramref name="index"/>, given where the dictionary's words begin and end
    /// (<paramref name="wordEdges"/> holds one flag for each character and one for the text's end).
    /// </summary>
    public static bool BeginsPhrase(ReadOnlySpan<char> text, ReadOnlySpan<bool> wordEdges, int index)
    {
        char before = text[index - 1], at = text[index];
        if (char.IsWhiteSpace(before) || ClauseEnds.Contains(before) || IsOpening(at))
            return true;
        if (IsOpening(before))
            return false;
        if (IsClosing(before))
            return !IsHiragana(at);
        if (!IsHiragana(before))
            return false;
        if (IsKanjiOrKatakana(at) || (char.IsLetterOrDigit(at) && !IsHiragana(at)))
            return true;

        // Kana after kana: a new phrase only after a particle, and only if what follows is not a particle too. A one-kana
        // particle written straight after kanji may be the word's own ending instead (動か, 出で), unless it never is.
        if (!wordEdges[index] || !IsHiragana(at))
            return false;
        int wordStart = index - 1;
        while (wordStart > 0 && !wordEdges[wordStart])
            wordStart--;
        int wordEnd = index + 1;
        while (wordEnd < text.Length && !wordEdges[wordEnd])
            wordEnd++;
        var word = text[wordStart..index];
        bool mayBeEnding = word.Length == 1 && !NeverAnEnding.Contains(word[0])
            && (wordStart == 0 || IsKanjiOrKatakana(text[wordStart - 1]));
        return IsParticle(word) && !mayBeEnding && !IsParticle(text[index..wordEnd]);
    }

    /// <summary>Whether a word is one of the particles that close a Japanese phrase.</summary>
    public static bool IsParticle(ReadOnlySpan<char> word)
    {
        foreach (string particle in _particles)
        {
            if (word.SequenceEqual(particle))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Japanese and Chinese set small kana, the prolonged-sound mark, iteration marks and closing punctuation tight
    /// against what comes before, so that not even a word too wide for its line is parted there.
    /// </summary>
    static void KeepNonStartersOff(ReadOnlySpan<char> text, List<Break> breaks)
    {
        for (int i = 1; i < text.Length; i++)
        {
            int type = UChar.GetIntPropertyValue(text[i], UProperty.Line_Break);
            if (type is LineBreak.ConditionalJapaneseStarter or LineBreak.Nonstarter or LineBreak.ClosePunctuation
                or LineBreak.CloseParenthesis or LineBreak.Exclamation or LineBreak.InfixNumeric)
                breaks[i] = Break.Never;
        }
    }

    static bool IsOpening(char c) =>
        UChar.GetIntPropertyValue(c, UProperty.Line_Break) == LineBreak.OpenPunctuation;

    static bool IsClosing(char c) =>
        UChar.GetIntPropertyValue(c, UProperty.Line_Break) is LineBreak.ClosePunctuation or LineBreak.CloseParenthesis;

    internal static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>Kanji, the repetition mark 々, katakana and the prolonged-sound mark.</summary>
    internal static bool IsKanjiOrKatakana(char c) =>
        c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or '\u3005' or >= '\u30A1' and <= '\u30FF';
}
