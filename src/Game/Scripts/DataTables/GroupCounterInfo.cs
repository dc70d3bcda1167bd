namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;

/// <summary>The groups that a group counters.</summary>
public sealed class GroupCounterInfo
{
    public eGroupType GroupType { get; init; }
    public eGroupType[] Counters { get; init; } = [];
}

public sealed class GroupCounterInfoTable() : DataParser<eGroupType, GroupCounterInfo>("Data/GroupCounterInfo");
