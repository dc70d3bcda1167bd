namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An army group and the rule that opens it.</summary>
internal sealed class GroupInfo
{
    readonly string? _Desc;

    public eGroupType GroupType { get; init; }
    public eGroupUnlockType GroupUnlockType { get; init; }
    [TextKey] public string? Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }

    /// <summary>The first item is the level for the Level rule, and the text key of the condition for ItemSkill.</summary>
    public string[] Value { get; init; } = [];
}

internal sealed class GroupInfoTable() : DataParser<eGroupType, GroupInfo>("Data/GroupInfo");
