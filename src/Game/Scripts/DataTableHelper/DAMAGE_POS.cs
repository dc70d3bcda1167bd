/*
 * Finds the bonus row for a battle type and attack class, then adds the rate of the unit's column
 * to the damage.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The damage bonus by battlefield column.</summary>
internal abstract class DAMAGE_POS : TableAccess<DamagePosInfoTable, int, DamagePosInfo>
{
    /// <summary>Survival and hero battles share the rows of the stage battle.</summary>
    public static DamagePosInfo? Get(eBattleType battleType, eAtkClass atkClass)
    {
        var rowType = battleType is eBattleType.Survival or eBattleType.Hero ? eBattleType.Idle : battleType;
        return Rows.Find(row => row.BattleType == rowType && row.AtkClass == atkClass);
    }

    /// <summary>
    /// Columns count from 1, so column 1 reads element 0. A missing row or a column outside the
    /// list gives 0, no bonus.
    /// </summary>
    public static float GetRate(DamagePosInfo? data, int col) => data?.BonusRates?.ElementAtOrDefault(col - 1) ?? 0;

    /// <summary>
    /// Halves round to the even number: damage 10 at rate 0.25 adds 2, giving 12.
    /// </summary>
    public static int CalDamage(DamagePosInfo? data, int col, int damage) =>
        damage + (int)MathF.Round(GetRate(data, col) * damage);
}
