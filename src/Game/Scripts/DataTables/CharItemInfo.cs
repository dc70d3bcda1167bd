using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The default look and equipment of a character.</summary>
public sealed class CharItemInfo
{
    [IdOf<CharInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";

    /// <summary>A texture name, or the item id of a helmet.</summary>
    public string? Head { get => Secure(field); init => field = Secure(value); }

    public string? Body { get => Secure(field); init => field = Secure(value); }
    public string? Horse { get => Secure(field); init => field = Secure(value); }
    [IdOf<CharMouthInfo>] public string? MouthId { get => Secure(field); init => field = Secure(value); }
    [IdOf<ItemWeaponInfo>] public string? ItemWeapon { get => Secure(field); init => field = Secure(value); }
    [IdOf<ItemShieldInfo>] public string? ItemShield { get => Secure(field); init => field = Secure(value); }
}

public sealed class CharItemInfoTable() : DataParser<string, CharItemInfo>("Data/CharItemInfo");
