namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An item of any kind. Its details are in the table of its kind, under the same id.</summary>
public sealed class ItemInfo
{
    readonly string _ID = "";
    readonly string? _Name, _Texture, _Img;

    public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public eItemType ItemType { get; init; }
    public eItemEquipType ItemEquipType { get; init; }
    [TextKey] public string? Name { get => Unmask(_Name); init => _Name = Secure(value); }

    /// <summary>Drawn on the model. Armour and helmets name theirs in their own tables.</summary>
    public string? Texture { get => Unmask(_Texture); init => _Texture = Secure(value); }

    public string? Img { get => Unmask(_Img); init => _Img = Secure(value); }
    public bool Sellable { get; init; }
    public bool Info { get; init; }
}

internal sealed class ItemInfoTable() : DataParser<string, ItemInfo>("Data/ItemInfo");
