/*
 * Holds the shot side of a weapon, namely its textures, sounds, attack effect and second part,
 * looked up by the weapon's item id. ITEM_WEAPON draws on it for ranged textures and for sounds. A
 * missing row gives null textures.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Ranged weapons and their shots.</summary>
internal abstract class ITEM_WEAPON_RANGE : TableAccess<ItemWeaponRangeInfoTable, string, ItemWeaponRangeInfo>
{
    public static ItemWeaponRangeInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static List<string?> GetTextures(string? id) => [Get(id)?.BulletTex, Get(id)?.SubTex];

    public static Dictionary<ePrefabNodeType, string?> GetTextureDic(string? id) => new()
    {
        [ePrefabNodeType.Bullet] = Get(id)?.BulletTex,
        [ePrefabNodeType.WeaponSub] = Get(id)?.SubTex,
    };

    /// <summary>
    /// Draws on each call, so repeated calls for one weapon may give different sounds.
    /// </summary>
    public static eSoundType GetSoundAtk(string? id) => Util.Rand(Get(id)?.SoundAtk);

    public static eSoundType GetSoundHit(string? id) => Util.Rand(Get(id)?.SoundHit);

    public static eAnimEffectType GetEffectAtk(string? id) => Get(id)?.EffectAtk ?? eAnimEffectType.None;

    public static ePrefabKeyType GetSubKeyType(string? id) => Get(id)?.SubKeyType ?? ePrefabKeyType.WeaponSub;

    /// <summary>
    /// The caller's default applies when there is no row and also when the row's own style is None.
    /// </summary>
    public static eItemStyle GetSubItemStyle(string? id, eItemStyle defaultItemStyle) =>
        Get(id) is { SubItemStyle: not eItemStyle.None } row ? row.SubItemStyle : defaultItemStyle;
}
