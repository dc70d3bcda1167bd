namespace CinderMarch.framework.DataTable;

using CinderMarch.Scripts.Managers;

/// <summary>
/// What the accessor classes (<c>CHAR</c>, <c>ITEM</c> ...) share. They keep no state: each call asks the registry anew, and a
/// table that is not there reads as an empty one.
/// </summary>
public abstract class TableAccess<TTable, TKey, TData>
    where TTable : DataParser<TKey, TData>
    where TKey : notnull
    where TData : class, new()
{
    public static TTable? Table => DataManager.Find<TTable>();

    public static int Total => Table?.Total ?? 0;

    /// <summary>All rows in file order. The list is shared: do not change it.</summary>
    public static List<TData> Rows => Table?.DataList ?? [];

    protected static TData? Row(TKey? key) => Table?.GetData(key);
}
