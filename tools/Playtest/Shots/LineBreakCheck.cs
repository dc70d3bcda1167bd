namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Text;
using CinderMarch.framework.Util;
using ICU4N;
using ICU4N.Globalization;
using ICU4N.Text;

/// <summary>
/// Reads where a text's lines were broken as a reader of its language would: a line may not begin with a closing mark,
/// nor end with an opening one, and no line break may fall inside a word, nor, in Japanese, inside a phrase.
/// </summary>
public static class LineBreakCheck
{
    static readonly Dictionary<string, BreakIterator> _wordsByLanguage = [];

    /// <summary>The first fault among the breaks before the characters at <paramref name="lineStarts"/>, or null.</summary>
    public static string? Fault(string text, IReadOnlyList<int> lineStarts, string language)
    {
        HashSet<int>? wordEdges = null;
        foreach (int start in lineStarts)
        {
            if (start <= 0 || start >= text.Length || text[start - 1] == '\n')
                continue;

            int end = start;
            while (end > 0 && text[end - 1] == ' ')
                end--;
            if (end == 0)
                continue;
            if (NeverStarts(text, start, language))
                return $"LineStartsWith '{text[start]}'";
            if (NeverEnds(text, end - 1, language))
                return $"LineEndsWith '{text[end - 1]}'";

            wordEdges ??= WordEdges(text, language);
            if (end == start && !wordEdges.Contains(start))
                return $"WordSplit '{Around(text, start)}'";
            if (language == "ja" && PhraseFault(text, start, wordEdges) is { } fault)
                return $"{fault} '{Around(text, start)}'";
        }
        return null;
    }

    /// <summary>
    /// The first fault among the lines that <see cref="Util.WrapText"/> made of <paramref name="authored"/>: its own
    /// breaks, told from the author's line ends by counting the visible characters before each.
    /// </summary>
    public static string? WrapFault(string authored, string wrapped, string language)
    {
        string plainAuthored = Visible(authored);
        List<int> authoredEnds = [];
        for (int i = 0, seen = 0; i < plainAuthored.Length; i++)
        {
            if (plainAuthored[i] == '\n')
                authoredEnds.Add(seen);
            else if (plainAuthored[i] != ' ')
                seen++;
        }

        var text = new System.Text.StringBuilder();
        List<int> starts = [];
        int visible = 0;
        foreach (char c in Visible(wrapped))
        {
            if (c == '\n' && !authoredEnds.Remove(visible))
            {
                starts.Add(text.Length);
                continue;
            }
            text.Append(c);
            if (c is not (' ' or '\n'))
                visible++;
        }
        return Fault(text.ToString(), starts, language);
    }

    /// <summary>
    /// A line that begins with the kana ending of a kanji or katakana word, with a particle, or anywhere else inside a
    /// phrase as the game's own rule finds phrases.
    /// </summary>
    static string? PhraseFault(string text, int start, HashSet<int> wordEdges)
    {
        bool kana = UScript.GetScript(text[start]) == UScript.Hiragana;
        if (kana && (UScript.GetScript(text[start - 1]) is UScript.Han or UScript.Katakana || text[start - 1] == 'ー'))
            return "PhraseSplit";
        int end = start + 1;
        while (end < text.Length && !wordEdges.Contains(end))
            end++;
        if (kana && LineBreaks.IsParticle(text.AsSpan(start, end - start)))
            return "LineStartsWithParticle";

        var edges = new bool[text.Length + 1];
        foreach (int edge in wordEdges)
            edges[edge] = true;
        return LineBreaks.BeginsPhrase(text, edges, start) ? null : "PhraseSplit";
    }

    /// <summary>The text without its colour tags.</summary>
    static string Visible(string text)
    {
        var visible = new System.Text.StringBuilder();
        for (int i = 0; i < text.Length;)
        {
            int tag = Markup.ReadTag(text.AsSpan(i), out _);
            if (tag == 0)
                visible.Append(text[i]);
            i += Math.Max(1, tag);
        }
        return visible.ToString();
    }

    /// <summary>Closing marks and punctuation, and, in Japanese and Chinese, small kana and the prolonged-sound mark.</summary>
    static bool NeverStarts(string text, int index, string language)
    {
        int codePoint = char.ConvertToUtf32(text, index);
        int type = UChar.GetIntPropertyValue(codePoint, UProperty.Line_Break);
        return codePoint == LineBreaks.MaiYamok
            || type is LineBreak.ClosePunctuation or LineBreak.CloseParenthesis or LineBreak.Exclamation
                or LineBreak.InfixNumeric or LineBreak.Nonstarter or LineBreak.ConditionalJapaneseStarter
            || ClosingQuotes(language).Contains(text[index]);
    }

    static bool NeverEnds(string text, int index, string language) =>
        char.GetUnicodeCategory(text, index) == System.Globalization.UnicodeCategory.OpenPunctuation
        || OpeningQuotes(language).Contains(text[index]);

    static string OpeningQuotes(string language) => language switch
    {
        "fr" or "ru" or "es" or "pt" => "«“",
        "de" => "„‚»",
        _ => "“‘",
    };

    static string ClosingQuotes(string language) => language switch
    {
        "fr" or "ru" or "es" or "pt" => "»”",
        "de" => "“‘«",
        _ => "”’",
    };

    /// <summary>Where the dictionary of the language says words begin and end.</summary>
    static HashSet<int> WordEdges(string text, string language)
    {
        if (!_wordsByLanguage.TryGetValue(language, out var words))
            _wordsByLanguage[language] = words = BreakIterator.GetWordInstance(new UCultureInfo(language));
        words.SetText(text);
        HashSet<int> edges = [];
        for (int edge = words.First(); edge != BreakIterator.Done; edge = words.Next())
            edges.Add(edge);
        return edges;
    }

    static string Around(string text, int index) =>
        $"{text[Math.Max(0, index - 4)..index]}|{text[index..Math.Min(text.Length, index + 4)]}";
}
