/*
 * Looks up a siege engine's row by id; callers must allow for null.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The siege engines.</summary>
internal abstract class CATAPULT : TableAccess<CatapultInfoTable, string, CatapultInfo>
{
    public static CatapultInfo? Get(string? id) => Row(id);
}
