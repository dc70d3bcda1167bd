namespace CinderMarch.framework.DataTable;

using System.Reflection;

/// <summary>
/// A record class is its table's schema: its properties, in the order written, are the cells. The first is the key.
/// </summary>
internal static class TableSchema
{
    public const char CellSeparator = '|';

    public static PropertyInfo[] CellsOf(Type record) => [.. record.GetProperties().OrderBy(cell => cell.MetadataToken)];
}
