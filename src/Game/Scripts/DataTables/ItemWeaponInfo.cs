/*
 * Tells how a weapon item is handled through its style, type and hit count, under its ItemInfo id.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The handling of a weapon.</summary>
public sealed class ItemWeaponInfo
{
    readonly string _ID = "";
    readonly int _AtkCount;

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    /// <summary>
    /// DamageInfo pairs the same enum with an army class to give the damage range and the seconds
    /// between attacks.
    /// </summary>
    public eItemStyle ItemStyle { get; init; }
    public eWeaponType WeaponType { get; init; }

    /// <summary>Hits per attack.</summary>
    public int AtkCount { get => Secure(_AtkCount); init => _AtkCount = Secure(value); }
}

internal sealed class ItemWeaponInfoTable() : DataParser<string, ItemWeaponInfo>("Data/ItemWeaponInfo");
