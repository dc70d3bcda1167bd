namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The items that every player has from the start.</summary>
internal abstract class ITEM_DEFAULT : TableAccess<ItemDefaultInfoTable, string, ItemDefaultInfo>
{
    public static bool Has(string? id) => Row(id) is not null;
}
