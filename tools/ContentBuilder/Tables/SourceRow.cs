namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;

/// <summary>One line of a table, its cells trimmed.</summary>
sealed record SourceRow(SourceTable Table, Place Place, string[] Cells)
{
    public string Key => Cells[0];

    public string this[string column] => Cells[Table.IndexOf(column)];

    /// <summary>The items of a list cell; none for an empty one, and one for a cell that is no list.</summary>
    public string[] Items(string column) => this[column].Length > 0 ? this[column].Split(Extension.DataSeparator) : [];

    public bool Is<T>(string column, T member) where T : struct, Enum => member.Equals(this[column].ToEnum<T>());
}
