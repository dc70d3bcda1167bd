using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>An item that every player has from the start.</summary>
public sealed class ItemDefaultInfo
{
    [IdOf<ItemInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";
}

public sealed class ItemDefaultInfoTable() : DataParser<string, ItemDefaultInfo>("Data/ItemDefaultInfo");
