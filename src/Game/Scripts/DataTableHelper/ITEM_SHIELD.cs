/*
 * Finds a shield row by item id and reports its style, with None for an id that is invalid or has
 * no row.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Shields.</summary>
internal abstract class ITEM_SHIELD : TableAccess<ItemShieldInfoTable, string, ItemShieldInfo>
{
    public static ItemShieldInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static eItemStyle GetItemStyle(string? id) => Get(id)?.ItemStyle ?? eItemStyle.None;
}
