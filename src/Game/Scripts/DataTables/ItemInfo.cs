using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>An item of any kind. Its details are in the table of its kind, under the same id.</summary>
public sealed class ItemInfo
{
    public string ID { get => Secure(field); init => field = Secure(value); } = "";
    public eItemType ItemType { get; init; }
    public eItemEquipType ItemEquipType { get; init; }
    [TextKey] public string? Name { get => Secure(field); init => field = Secure(value); }

    /// <summary>Drawn on the model. Armour and helmets name theirs in their own tables.</summary>
    public string? Texture { get => Secure(field); init => field = Secure(value); }

    public string? Img { get => Secure(field); init => field = Secure(value); }
    public bool Sellable { get; init; }
    public bool Info { get; init; }
}

public sealed class ItemInfoTable() : DataParser<string, ItemInfo>("Data/ItemInfo");
