/*
 * Lists, for one army group, the groups it has the advantage over.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;

/// <summary>The groups that a group counters.</summary>
internal sealed class GroupCounterInfo
{
    public eGroupType GroupType { get; init; }
    /// <summary>
    /// Starts empty, so a row that leaves it unset loops zero times.
    /// </summary>
    public eGroupType[] Counters { get; init; } = [];
}

internal sealed class GroupCounterInfoTable() : DataParser<eGroupType, GroupCounterInfo>("Data/GroupCounterInfo");
