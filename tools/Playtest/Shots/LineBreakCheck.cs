using ICU4N;
using ICU4N.Globalization;
using ICU4N.Text;

namespace CinderMarch.Playtest;

/// <summary>
/// Reads where a text's lines were broken as a reader of its language would: a line may not begin with a closing mark,
/// nor end with an opening one, and no line break may fall inside a word.
/// </summary>
public static class LineBreakCheck
{
    static readonly Dictionary<string, BreakIterator> WordsByLanguage = [];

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
        }
        return null;
    }

    /// <summary>Closing marks and punctuation, and, in Japanese and Chinese, small kana and the prolonged-sound mark.</summary>
    static bool NeverStarts(string text, int index, string language)
    {
        int codePoint = char.ConvertToUtf32(text, index);
        int type = UChar.GetIntPropertyValue(codePoint, UProperty.Line_Break);
        return type is LineBreak.ClosePunctuation or LineBreak.CloseParenthesis or LineBreak.Exclamation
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
        if (!WordsByLanguage.TryGetValue(language, out var words))
            WordsByLanguage[language] = words = BreakIterator.GetWordInstance(new UCultureInfo(language));
        words.SetText(text);
        HashSet<int> edges = [];
        for (int edge = words.First(); edge != BreakIterator.Done; edge = words.Next())
            edges.Add(edge);
        return edges;
    }

    static string Around(string text, int index) =>
        $"{text[Math.Max(0, index - 4)..index]}|{text[index..Math.Min(text.Length, index + 4)]}";
}
