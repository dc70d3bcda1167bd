/*
 * Adds to a ranged weapon the textures, effects and sounds of its shot, along with collision and
 * shake flags.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The shot of a ranged weapon, with its effects and sounds.</summary>
internal sealed class ItemWeaponRangeInfo
{
    readonly string _ID = "";
    readonly string? _BulletImg, _BulletTex, _SubTex;

    /// <summary>
    /// Must match an ItemWeaponInfo row, whose ID must in turn match an ItemInfo row, so one id
    /// runs through three tables.
    /// </summary>
    [IdOf<ItemWeaponInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public eWeaponRangeType WeaponRangeType { get; init; }

    /// <summary>The shot in flight.</summary>
    public string? BulletImg { get => Unmask(_BulletImg); init => _BulletImg = Secure(value); }

    /// <summary>The shot while it is still in the hand.</summary>
    public string? BulletTex { get => Unmask(_BulletTex); init => _BulletTex = Secure(value); }

    public string? SubTex { get => Unmask(_SubTex); init => _SubTex = Secure(value); }
    /// <summary>
    /// Uses the enum that tags model nodes in PrefabNodeInfo.PrefabKeyType.
    /// </summary>
    public ePrefabKeyType SubKeyType { get; init; }
    public eItemStyle SubItemStyle { get; init; }
    public bool IsCollider { get; init; }
    public bool UseShake { get; init; }
    /// <summary>
    /// EffectCollections.Of picks the collection of an effect, so Bullet_fireball comes from
    /// Effect2.
    /// </summary>
    public eAnimEffectType EffectAtk { get; init; }
    public eAnimEffectType EffectHit { get; init; }
    public eAnimEffectType EffectHitAfter { get; init; }
    public float EffectHitScale { get; init; }
    /// <summary>
    /// Both sound lists start empty, so an unset one can be looped over without a null check.
    /// </summary>
    public eSoundType[] SoundAtk { get; init; } = [];
    public eSoundType[] SoundHit { get; init; } = [];
}

internal sealed class ItemWeaponRangeInfoTable() : DataParser<string, ItemWeaponRangeInfo>("Data/ItemWeaponRangeInfo");
