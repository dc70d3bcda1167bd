using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The size of a shield.</summary>
public sealed class ItemShieldInfo
{
    [IdOf<ItemInfo>] public string ID { get => Secure(field); init => field = Secure(value); } = "";
    public eItemStyle ItemStyle { get; init; }
}

public sealed class ItemShieldInfoTable() : DataParser<string, ItemShieldInfo>("Data/ItemShieldInfo");
