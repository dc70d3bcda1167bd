/*
 * Maps a character id to its default head, body, horse, mouth set, weapon and shield. Each text is
 * masked by Secure when a row is filled and unmasked on read, so code should go through the
 * properties.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The default look and equipment of a character.</summary>
public sealed class CharItemInfo
{
    readonly string _Id = "";
    readonly string? _Head, _Body, _Horse, _MouthId, _ItemWeapon, _ItemShield;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }

    /// <summary>A texture name, or the item id of a helmet.</summary>
    public string? Head { get => Unmask(_Head); init => _Head = Secure(value); }

    public string? Body { get => Unmask(_Body); init => _Body = Secure(value); }
    public string? Horse { get => Unmask(_Horse); init => _Horse = Secure(value); }
    [IdOf<CharMouthInfo>] public string? MouthId { get => Unmask(_MouthId); init => _MouthId = Secure(value); }
    /// <summary>
    /// Points at an ItemWeaponInfo row, whose ID is itself an ItemInfo id, so one value finds both
    /// the handling and the item.
    /// </summary>
    [IdOf<ItemWeaponInfo>] public string? ItemWeapon { get => Unmask(_ItemWeapon); init => _ItemWeapon = Secure(value); }
    [IdOf<ItemShieldInfo>] public string? ItemShield { get => Unmask(_ItemShield); init => _ItemShield = Secure(value); }
}

internal sealed class CharItemInfoTable() : DataParser<string, CharItemInfo>("Data/CharItemInfo");
