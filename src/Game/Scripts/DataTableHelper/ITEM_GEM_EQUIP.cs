/*
 * Looks up a gem slot's row by its type and resolves the row's short name through STRING.Get,
 * which receives null when the slot has no row.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The seven gem slots.</summary>
internal abstract class ITEM_GEM_EQUIP : TableAccess<ItemGemEquipInfoTable, eEquipGemType, ItemGemEquipInfo>
{
    public static ItemGemEquipInfo? Get(eEquipGemType type) => Row(type);

    public static string? GetShortName(eEquipGemType type) => STRING.Get(Get(type)?.ShortName);
}
