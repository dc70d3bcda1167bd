namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The damage per level of an army class with a weapon style.</summary>
public sealed class DamageInfo
{
    readonly int _Min, _Max;

    public int ID { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public eItemStyle ItemStyle { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float Speed { get; init; }

    public int Min { get => Secure(_Min); init => _Min = Secure(value); }
    public int Max { get => Secure(_Max); init => _Max = Secure(value); }
}

internal sealed class DamageInfoTable() : DataParser<int, DamageInfo>("Data/DamageInfo");
