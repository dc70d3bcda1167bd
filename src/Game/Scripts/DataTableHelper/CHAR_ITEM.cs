namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The default look and equipment of each character.</summary>
internal abstract class CHAR_ITEM : TableAccess<CharItemInfoTable, string, CharItemInfo>
{
    public static CharItemInfo? Get(string? charId) => Row(charId);

    public static string? GetHead(string? charId) => Get(charId)?.Head;

    public static string? GetBody(string? charId) => Get(charId)?.Body;

    public static string? GetWeapon(string? charId) => Get(charId)?.ItemWeapon;

    public static string? GetShield(string? charId) => Get(charId)?.ItemShield;

    public static bool UseWeapon(string? charId) => !string.IsNullOrEmpty(GetWeapon(charId));

    public static bool UseShield(string? charId) => !string.IsNullOrEmpty(GetShield(charId));

    /// <summary>The head texture, whether the row names it directly or through a helmet.</summary>
    public static string? GetHead(CharItemInfo data, eGenderType genderType) =>
        ITEM.Valid(data.Head) ? ITEM.GetTexture(data.Head, genderType) : data.Head;

    /// <summary>
    /// The textures of the default look by slot. The helmet slot is filled only when the head texture is an item id too.
    /// </summary>
    public static Dictionary<eItemEquipType, string?>? GetTextureDic(string? charId, eGenderType genderType) =>
        Get(charId) is not { } row
        ? null
        : new()
        {
            [eItemEquipType.Horse] = row.Horse,
            [eItemEquipType.Armor] = row.Body,
            [eItemEquipType.Helmet] = ITEM.GetTexture(GetHead(row, genderType), eGenderType.Male),
            [eItemEquipType.Weapon] = ITEM.GetTexture(row.ItemWeapon, eGenderType.Male),
            [eItemEquipType.Shield] = ITEM.GetTexture(row.ItemShield, eGenderType.Male),
            [eItemEquipType.WeaponSub] = ITEM_WEAPON_RANGE.Get(row.ItemWeapon)?.SubTex,
            [eItemEquipType.Mouth01] = CHAR_MOUTH.GetMouth01(row.MouthId),
            [eItemEquipType.Mouth02] = CHAR_MOUTH.GetMouth02(row.MouthId),
        };
}
