/*
 * Gathers text keys from three sources, namely table cells, literals in the C# code and the list
 * in TextKeys, and looks each up in the English texts. Translations are not consulted here. A
 * missing key is reported at every place that names it.
 */
namespace CinderMarch.ContentBuilder.Texts;

using CinderMarch.ContentBuilder.Tables;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Every key that a table or the code names, or that the code composes, must have a text.</summary>
static class TextKeyCheck
{
    public static void Run(TextCatalog texts, TableSet tables, GameCode code, Findings findings)
    {
        // Composed keys have no line of their own, so their errors point at the declaration of
        // TextKeys.
        var composed = TextKeys.All.Select(key => (code.PlaceOf(nameof(TextKeys)), key));
        foreach (var (place, key) in InTables(tables).Concat(code.TextKeys).Concat(composed))
        {
            if (!texts.English.Entries.ContainsKey(key))
                findings.Error(place, $"no text '{key}'");
        }
    }

    static IEnumerable<(Place Place, string Key)> InTables(TableSet tables)
    {
        var marked =
            from table in tables.All
            from column in table.Columns
            where column.IsDefined(typeof(TextKeyAttribute), inherit: false)
            from row in table.Rows
            where row[column.Name] != ""
            select (row.Place, row[column.Name]);
        // For groups unlocked by an item skill, the first item of Value is a text key. If Value is
        // empty the key is "", which no text can have, so it is reported.
        var unlockHints =
            from row in tables.Rows<GroupInfo>()
            where row.Is(nameof(GroupInfo.GroupUnlockType), eGroupUnlockType.ItemSkill)
            select (row.Place, row.Items(nameof(GroupInfo.Value)).FirstOrDefault(""));
        return marked.Concat(unlockHints);
    }
}
