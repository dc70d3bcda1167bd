/*
 * Finds the game's tables by reflection, reads each one's file and keeps them by record type for
 * the checks to look up. A new parser class in the game's assembly therefore brings its table in
 * without a change here, but its file must exist. Reading also compares the folder with the tables
 * found, to catch files that belong to none.
 */
namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.ContentBuilder.Frame;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The source of every table that the game declares, but for the texts, which have files of their own.</summary>
sealed class TableSet
{
    /// <summary>The tables that the figure step writes from the art.</summary>
    static readonly Type[] _generated =
        [typeof(PrefabInfo), typeof(PrefabNodeInfo), typeof(PrefabAttachInfo), typeof(TexInfo), typeof(AnimInfo)];

    readonly Dictionary<Type, SourceTable> _tables = [];

    public IEnumerable<SourceTable> All => _tables.Values;

    public SourceTable this[Type record] => _tables[record];

    public List<SourceRow> Rows<TRecord>() => _tables[typeof(TRecord)].Rows;

    public SourceRow? Find<TRecord>(string key) => _tables[typeof(TRecord)].Find(key);

    public static TableSet Read(ContentTree tree, Findings findings)
    {
        var set = new TableSet();
        foreach (var record in Records().Where(record => record != typeof(TextData)))
        {
            var path = $"tables/{record.Name}.txt";
            var file = _generated.Contains(record) ? tree.Generated(path) : tree.Source(path);
            // The table is stored before its file is looked for, so a missing file leaves an empty
            // table: lookups find nothing rather than throw.
            var table = set._tables[record] = new SourceTable(record, file);
            if (File.Exists(file))
                table.Read(findings);
            else
                findings.Error(table.Place, $"the table {record.Name} has no file");
        }

        // Paths are compared as whole strings, so a file with a misspelt name shows up here as
        // well as in the missing table's error.
        foreach (var stray in tree.Files("tables", "*.txt").Except(set.All.Select(table => table.Place.File)))
            findings.Error(new Place(stray), "the game reads no table of this name from here");
        return set;
    }

    static IEnumerable<Type> Records() =>
        from type in typeof(IDataParser).Assembly.GetTypes()
        where type.IsAssignableTo(typeof(IDataParser)) && !type.IsAbstract
        orderby type.Name
        select type.BaseType!.GenericTypeArguments[1];
}
