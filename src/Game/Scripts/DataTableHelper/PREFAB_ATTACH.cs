/*
 * Copies the attachment points grouped under a prefab name into a new list, which is empty when
 * the table is null.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The attachment points of the character models.</summary>
internal abstract class PREFAB_ATTACH : TableAccess<PrefabAttachInfoTable, int, PrefabAttachInfo>
{
    public static List<PrefabAttachInfo> Get(string? prefab) => [.. Table?.ByPrefab[prefab ?? ""] ?? []];
}
