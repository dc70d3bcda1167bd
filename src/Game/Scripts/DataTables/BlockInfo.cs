namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The chance in percent that a shield blocks, and the damage per level that it stops.</summary>
internal sealed class BlockInfo
{
    readonly int _Rate, _Min, _Max;

    public eItemStyle ItemStyle { get; init; }
    public int Rate { get => Secure(_Rate); init => _Rate = Secure(value); }
    public int Min { get => Secure(_Min); init => _Min = Secure(value); }
    public int Max { get => Secure(_Max); init => _Max = Secure(value); }
}

internal sealed class BlockInfoTable() : DataParser<eItemStyle, BlockInfo>("Data/BlockInfo");
