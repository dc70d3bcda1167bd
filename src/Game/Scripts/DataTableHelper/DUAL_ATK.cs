/*
 * Rolls for a second attack with the rate, out of 100, of the unit's proficiency level; a level
 * without a row rolls with rate 0.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;

/// <summary>The chance of a second attack.</summary>
internal abstract class DUAL_ATK : TableAccess<DualAtkInfoTable, int, DualAtkInfo>
{
    public static DualAtkInfo? Get(int dexLevel) => Row(dexLevel);

    public static bool Confirm(int dexLevel) => Util.Rand(Get(dexLevel)?.Rate ?? 0, 100);
}
