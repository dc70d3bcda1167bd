namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>Every item: equipment, gems and skill items.</summary>
internal abstract class ITEM : TableAccess<ItemInfoTable, string, ItemInfo>
{
    public static ItemInfo? Get(string? id) => Row(id);

    public static bool Valid(string? id) => Get(id) is not null;

    public static string? GetName(string? id) => Get(id) is { } row ? GetName(row) : null;

    public static string GetName(ItemInfo data) =>
        data.ItemType == eItemType.Gem ? ITEM_GEM.GetName(data.ID) : STRING.Get(data.Name ?? "");

    public static eItemType GetItemType(string? id) => Get(id)?.ItemType ?? eItemType.None;

    public static eItemEquipType GetItemEquipType(string? id) => Get(id)?.ItemEquipType ?? eItemEquipType.None;

    /// <summary>The texture that the item shows on a model.</summary>
    public static string? GetTexture(string? id, eGenderType genderType) => Get(id) switch
    {
        { ItemEquipType: eItemEquipType.Armor } => ITEM_ARMOR.GetBody(id),
        { ItemEquipType: eItemEquipType.Helmet } => ITEM_HELMET.GetTexture(id, genderType),
        var row => row?.Texture,
    };

    /// <summary>
    /// Always null: only weapons have several textures, and those come from <see cref="ITEM_WEAPON.GetTextures"/>.
    /// </summary>
    public static List<string>? GetTextures(string? id, eGenderType genderType) => null;

    public static List<ItemInfo> GetAll(eItemEquipType itemEquipType) => Rows.FindAll(row => row.ItemEquipType == itemEquipType);

    public static List<string> GetIdAll(eItemEquipType itemEquipType) => GetAll(itemEquipType).ConvertAll(row => row.ID);

    /// <summary>The item's icon. Armour has a second one for a female main character.</summary>
    public static string? GetImg(ItemInfo data) =>
        data.ItemEquipType == eItemEquipType.Armor && USER.MainChar.GenderType == eGenderType.Female ? $"{data.Img}_f" : data.Img;

    public static eItemStyle GetItemStyle(ItemInfo data) => data.ItemEquipType switch
    {
        eItemEquipType.Shield => ITEM_SHIELD.GetItemStyle(data.ID),
        eItemEquipType.Weapon => ITEM_WEAPON.GetItemStyle(data.ID),
        _ => eItemStyle.None,
    };

    public static bool IsDefault(ItemInfo data) => ITEM_DEFAULT.Has(data.ID);
}
