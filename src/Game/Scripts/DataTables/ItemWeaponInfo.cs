using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The handling of a weapon.</summary>
public sealed class ItemWeaponInfo
{
    [IdOf<ItemInfo>] public string ID { get => Secure(field); init => field = Secure(value); } = "";
    public eItemStyle ItemStyle { get; init; }
    public eWeaponType WeaponType { get; init; }

    /// <summary>Hits per attack.</summary>
    public int AtkCount { get => Secure(field); init => field = Secure(value); }
}

public sealed class ItemWeaponInfoTable() : DataParser<string, ItemWeaponInfo>("Data/ItemWeaponInfo");
