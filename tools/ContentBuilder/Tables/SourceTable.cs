/*
 * Loads one table file into rows that can be walked in file order or found by key. Columns come
 * from the record type, and cells are matched to them by position, which is why Read insists on
 * the exact header before it takes any row. Until Read has run, the table is empty.
 */
namespace CinderMarch.ContentBuilder.Tables;

using System.Reflection;
using CinderMarch.framework.DataTable;

/// <summary>A table as people write it: comments, a header line that names the record's cells, then the rows.</summary>
sealed class SourceTable(Type record, string file)
{
    readonly Dictionary<string, SourceRow> _rowsByKey = [];

    public string Name => record.Name;
    public Place Place => new(file);
    public PropertyInfo[] Columns { get; } = TableSchema.CellsOf(record);
    public List<SourceRow> Rows { get; } = [];

    /// <summary>
    /// Gives -1 for an unknown name, which makes the indexer of SourceRow throw.
    /// </summary>
    public int IndexOf(string column) => Array.FindIndex(Columns, cell => cell.Name == column);

    public SourceRow? Find(string key) => _rowsByKey.GetValueOrDefault(key);

    public void Read(Findings findings)
    {
        var lines = SourceLines.Of(file).ToList();
        string[] header = [.. Columns.Select(cell => cell.Name)];
        // Names and order must both match. On a mismatch the table stays empty, as its cells could
        // land under the wrong columns.
        if (lines.Count == 0 || !Split(lines[0].Text).SequenceEqual(header))
        {
            findings.Error(lines.Count > 0 ? lines[0].Place : Place, $"the header must be: {string.Join(" | ", header)}");
            return;
        }

        foreach (var (place, text) in lines.Skip(1))
        {
            var row = new SourceRow(this, place, Split(text));
            // The width is tested before the key is stored, so every kept row has a cell for each
            // column. Of two rows with one key, the first stays.
            if (row.Cells.Length != Columns.Length)
                findings.Error(place, $"the row has {row.Cells.Length} cells, the header {Columns.Length}");
            else if (!_rowsByKey.TryAdd(row.Key, row))
                findings.Error(place, $"'{row.Key}' is already the key of line {_rowsByKey[row.Key].Place.Line}");
            else
                Rows.Add(row);
        }
    }

    static string[] Split(string line) => line.Split(TableSchema.CellSeparator, StringSplitOptions.TrimEntries);
}
