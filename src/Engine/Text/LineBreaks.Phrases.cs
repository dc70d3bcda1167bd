namespace CinderMarch.Engine.Text;

/// <summary>
/// Japanese lines end between phrases, not merely between words. The dictionary of the managed port parts a verb's
/// kanji stem from its kana ending (倒|した) and a noun from the particle that follows it (ボス|を); later versions of
/// the library break by phrase themselves, but not the one that is served on every system. A phrase is built here
/// from its words as a reader builds it: kana written after a kanji or katakana word belongs to it, and so does a
/// particle after any word.
/// </summary>
public static partial class LineBreaks
{
    /// <summary>The particles that end a phrase. A phrase may end with several (までに), so each joins on its own.</summary>
    static readonly string[] _particles =
        ["は", "が", "を", "に", "で", "と", "も", "の", "へ", "や", "か", "ね", "よ", "な", "から", "まで", "より", "など",
            "だけ", "しか", "ほど", "ばかり", "でも", "こそ", "さえ"];

    static void KeepPhrasesWhole(ReadOnlySpan<char> text, List<Break> breaks)
    {
        for (int i = 1; i < text.Length; i++)
        {
            if (breaks[i] != Break.Welcome || !IsHiragana(text[i]))
                continue;
            if (IsKanjiOrKatakana(text[i - 1]) || StartsParticle(text, i))
                breaks[i] = Break.InsidePhrase;
        }
    }

    /// <summary>Whether a particle stands at <paramref name="index"/> as a word of its own, by the dictionary's word ends.</summary>
    static bool StartsParticle(ReadOnlySpan<char> text, int index)
    {
        int end = index + 1;
        while (end < text.Length && !_wordEdges[end])
            end++;
        return IsParticle(text[index..end]);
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

    internal static bool IsHiragana(char c) => c is >= '\u3041' and <= '\u309F';

    /// <summary>Kanji, the repetition mark 々, katakana and the prolonged-sound mark.</summary>
    internal static bool IsKanjiOrKatakana(char c) =>
        c is >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or '\u3005' or >= '\u30A1' and <= '\u30FF';
}
