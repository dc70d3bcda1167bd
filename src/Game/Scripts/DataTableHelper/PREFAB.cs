/*
 * Finds the placement row of a character model by its prefab name, or null when none matches.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The placement of the character models.</summary>
internal abstract class PREFAB : TableAccess<PrefabInfoTable, string, PrefabInfo>
{
    public static PrefabInfo? Get(string? prefab) => Row(prefab);
}
