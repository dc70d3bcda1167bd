/*
 * Looks up an equipment set by type and resolves its description key into text, giving null when
 * the row is missing or the key is null or empty.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The equipment sets.</summary>
internal abstract class ITEM_SET : TableAccess<ItemSetInfoTable, eItemSetType, ItemSetInfo>
{
    public static ItemSetInfo? Get(eItemSetType type) => Row(type);

    public static string? GetDesc(eItemSetType type) => Get(type)?.Desc is { Length: > 0 } desc ? STRING.Get(desc) : null;
}
