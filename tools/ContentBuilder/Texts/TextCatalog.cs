/*
 * Reads one file for each member of eLanguage and joins them into the rows of the string table.
 * ReadLanguage reports malformed lines and leaves them out, and the entries keep their place so
 * that later checks can point at them. Rows walks the English entries and looks each key up in
 * every language, so it throws on a key that a translation lacks and must wait until the checks
 * have passed.
 */
namespace CinderMarch.ContentBuilder.Texts;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.ContentBuilder.Tables;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;

/// <summary>
/// The files of content/text, one a language, each a list of "key = text" lines. English decides which keys exist.
/// </summary>
sealed class TextCatalog
{
    readonly Dictionary<eLanguage, Language> _languages = [];

    public Language English => _languages[eLanguage.ENG];

    public IEnumerable<Language> Translations => _languages.Values.Where(language => language != English);

    /// <summary>The rows of the string table: the key, then the text in each language.</summary>
    public IEnumerable<string[]> Rows =>
        from english in English.Entries
        let texts = _languages.Values.Select(language => language.Entries[english.Key].Text)
        select (string[])[english.Key, .. texts];

    public static TextCatalog Read(ContentTree tree, Findings findings)
    {
        var catalog = new TextCatalog();
        foreach (var language in Enum.GetValues<eLanguage>())
            catalog._languages[language] = ReadLanguage(tree.Source($"text/{language}.txt"), findings);
        return catalog;
    }

    static Language ReadLanguage(string file, Findings findings)
    {
        var language = new Language(file, []);
        // A missing file yields a language without entries and no error here.
        foreach (var (place, line) in File.Exists(file) ? SourceLines.Of(file) : [])
        {
            // The line is split at the first equals sign only, so a text may hold more: "sum = a =
            // b" gives the key "sum" and the text "a = b".
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is not [{ Length: > 0 } key, { Length: > 0 } text]
                || key.Contains(' '))
                findings.Error(place, "expected 'key = text'");
            else if (line.Contains(TableSchema.CellSeparator))
                findings.Error(place, $"a text cannot hold '{TableSchema.CellSeparator}'");
            else if (!language.Entries.TryAdd(key, new Entry(place, text)))
                findings.Error(place, $"'{key}' is already defined on line {language.Entries[key].Place.Line}");
        }

        return language;
    }

    /// <summary>
    /// Entries keep the order of the file, so the string table follows the order of the English
    /// one.
    /// </summary>
    public sealed record Language(string File, OrderedDictionary<string, Entry> Entries);

    public sealed record Entry(Place Place, string Text);
}
