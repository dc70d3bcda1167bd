/*
 * Answers questions about a weapon by joining its own row with the row of the same id in
 * ITEM_WEAPON_RANGE. Extra textures, shot type, bullet image and collider flag consult the range
 * row only when the weapon's type is Range, while the sounds are looked up there whatever the
 * type.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>Weapons.</summary>
internal abstract class ITEM_WEAPON : TableAccess<ItemWeaponInfoTable, string, ItemWeaponInfo>
{
    public static ItemWeaponInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static eItemStyle GetItemStyle(string? id) => Get(id)?.ItemStyle ?? eItemStyle.None;

    /// <summary>The weapon's texture and, for a ranged one, those of its shot and its second part.</summary>
    public static List<string?>? GetTextures(string? id) => GetTextureDic(id)?.Values.ToList();

    public static Dictionary<ePrefabNodeType, string?>? GetTextureDic(string? id)
    {
        if (Get(id) is not { } weapon)
            return null;

        // The base texture is asked for as Male for every weapon, since this method takes no
        // gender.
        var textures =
            new Dictionary<ePrefabNodeType, string?> { [ePrefabNodeType.Weapon] = ITEM.GetTexture(id, eGenderType.Male) };
        if (weapon.WeaponType == eWeaponType.Range)
        {
            // Adds the Bullet and WeaponSub entries, whose values can be null, so a ranged weapon
            // yields three entries and any other weapon one.
            foreach (var (node, texture) in ITEM_WEAPON_RANGE.GetTextureDic(id))
                textures[node] = texture;
        }
        return textures;
    }

    /// <summary>
    /// Bullet is the answer both for a weapon that is not ranged and for a ranged one without a
    /// range row.
    /// </summary>
    public static eWeaponRangeType GetWeaponRangeType(ItemWeaponInfo data) =>
        RangeOf(data)?.WeaponRangeType ?? eWeaponRangeType.Bullet;

    public static string? GetBulletImg(ItemWeaponInfo data) => RangeOf(data)?.BulletImg;

    public static bool IsBulletCollider(ItemWeaponInfo data) => RangeOf(data)?.IsCollider ?? false;

    /// <summary>The weapon's own sound, or else the usual one of the class and style.</summary>
    public static eSoundType GetSoundAtk(ItemWeaponInfo data, eArmyClass armyClass)
    {
        var own = ITEM_WEAPON_RANGE.GetSoundAtk(data.ID);
        return own != eSoundType.None ? own : GameUtil.GetAtkSound(armyClass, data.ItemStyle);
    }

    public static eSoundType GetSoundHit(ItemWeaponInfo data) => ITEM_WEAPON_RANGE.GetSoundHit(data.ID);

    /// <summary>
    /// Checks the type first, so a range row that shares the id of a non-ranged weapon is ignored
    /// here.
    /// </summary>
    static ItemWeaponRangeInfo? RangeOf(ItemWeaponInfo data) =>
        data.WeaponType == eWeaponType.Range ? ITEM_WEAPON_RANGE.Get(data.ID) : null;
}
