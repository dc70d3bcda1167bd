/*
 * Finds the row of an enemy tower by its id, or null when none matches.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The enemy's towers.</summary>
internal abstract class TOWER : TableAccess<TowerInfoTable, string, TowerInfo>
{
    public static TowerInfo? Get(string? id) => Row(id);
}
