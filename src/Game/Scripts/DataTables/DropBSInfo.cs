namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The Brightsilver that a slain enemy of a group drops, both ends included.</summary>
internal sealed class DropBSInfo
{
    readonly int _Min, _Max;

    public eGroupType GroupType { get; init; }
    public int Min { get => Secure(_Min); init => _Min = Secure(value); }
    public int Max { get => Secure(_Max); init => _Max = Secure(value); }
}

internal sealed class DropBSInfoTable() : DataParser<eGroupType, DropBSInfo>("Data/DropBSInfo");
