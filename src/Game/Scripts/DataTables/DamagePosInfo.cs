/*
 * Keeps damage bonuses for a battle type and attack class, in rows keyed by an int.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;

/// <summary>The damage bonus by battlefield column, from column 1 on.</summary>
internal sealed class DamagePosInfo
{
    public int Id { get; init; }
    public eBattleType BattleType { get; init; }
    public eAtkClass AtkClass { get; init; }
    /// <summary>
    /// Can be null, so check it before indexing by column.
    /// </summary>
    public float[]? BonusRates { get; init; }
}

internal sealed class DamagePosInfoTable() : DataParser<int, DamagePosInfo>("Data/DamagePosInfo");
