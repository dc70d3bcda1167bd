using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The damage per level of an army class with a weapon style.</summary>
public sealed class DamageInfo
{
    public int ID { get; init; }
    public eArmyClass ArmyClass { get; init; }
    public eItemStyle ItemStyle { get; init; }

    /// <summary>Seconds between attacks.</summary>
    public float Speed { get; init; }

    public int Min { get => Secure(field); init => field = Secure(value); }
    public int Max { get => Secure(field); init => field = Secure(value); }
}

public sealed class DamageInfoTable() : DataParser<int, DamageInfo>("Data/DamageInfo");
