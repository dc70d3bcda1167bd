namespace CinderMarch.ContentBuilder.Texts;

using System.Text.RegularExpressions;
using CinderMarch.ContentBuilder.Tables;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

/// <summary>
/// Each language must have exactly the English keys, and each text the English placeholders and colour markup; a language of
/// another script must not keep an English sentence.
/// </summary>
static partial class TranslationCheck
{
    /// <summary>
    /// Languages whose own script is not Latin. Names and short marks may stand as they are in them, but two English words
    /// are a text that was copied and never translated.
    /// </summary>
    static readonly HashSet<eLanguage> _otherScripts = [eLanguage.KOR, eLanguage.JPN, eLanguage.CHN, eLanguage.RUS, eLanguage.THA];

    const int WordsOfASentence = 2;

    public static void Run(TextCatalog texts, Findings findings)
    {
        foreach (var entry in texts.English.Entries.Values)
            CheckBraces(entry, findings);

        foreach (var language in texts.Translations)
        {
            if (language.Entries.Count == 0)
                findings.Error(new Place(language.File), "the language has no texts");
            else
                Compare(language, texts.English, findings);
        }
    }

    static void Compare(TextCatalog.Language language, TextCatalog.Language english, Findings findings)
    {
        foreach (var (key, original) in english.Entries.Where(entry => !language.Entries.ContainsKey(entry.Key)))
            findings.Error(original.Place, $"'{key}' is not translated in {Path.GetFileName(language.File)}");

        var otherScript = _otherScripts.Contains(Path.GetFileNameWithoutExtension(language.File).ToEnum<eLanguage>());
        foreach (var (key, entry) in language.Entries)
        {
            CheckBraces(entry, findings);
            if (!english.Entries.TryGetValue(key, out var original))
                findings.Error(entry.Place, $"'{key}' has no English text");
            else if (CodesOf(entry.Text) != CodesOf(original.Text))
                findings.Error(entry.Place,
                    $"'{key}' has the codes '{CodesOf(entry.Text)}', its English '{CodesOf(original.Text)}'");
            else if (otherScript && entry.Text == original.Text && EnglishWords(entry.Text) >= WordsOfASentence)
                findings.Error(entry.Place, $"'{key}' is still the English text; translate it");
        }
    }

    // A stray brace would throw when the text is formatted.
    static void CheckBraces(TextCatalog.Entry entry, Findings findings)
    {
        if (Placeholder().Replace(entry.Text, "").AsSpan().ContainsAny('{', '}'))
            findings.Error(entry.Place, "a brace is not part of a placeholder such as {0}, {0:N0} or {MAIN}");
    }

    /// <summary>The placeholders and markup tags, sorted, because languages order their words differently.</summary>
    static string CodesOf(string text)
    {
        var placeholders = Placeholder().Matches(text).Select(match => match.Value).Distinct();
        return string.Concat(placeholders.Concat(MarkupTag().Matches(text).Select(match => match.Value))
            .Order(StringComparer.Ordinal));
    }

    static int EnglishWords(string text) =>
        LatinWord().Count(MarkupTag().Replace(Placeholder().Replace(text.Replace("\\n", " "), " "), " "));

    [GeneratedRegex(@"\b[A-Za-z]{2,}\b")]
    private static partial Regex LatinWord();

    [GeneratedRegex(@"\{(\d+(:[^{}]+)?|MAIN)\}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\[([0-9A-Fa-f]{6}([0-9A-Fa-f]{2})?|-|/?[bius])\]")]
    private static partial Regex MarkupTag();
}
