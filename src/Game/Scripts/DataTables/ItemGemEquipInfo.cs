/*
 * Ties each gem slot to a short display name and the gem kinds it accepts, keyed by the slot's
 * enum value.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A gem slot and the kinds of gem that it takes.</summary>
internal sealed class ItemGemEquipInfo
{
    readonly string _ShortName = "";

    public eEquipGemType EquipGemType { get; init; }
    [TextKey] public string ShortName { get => Unmask(_ShortName); init => _ShortName = Secure(value); }
    /// <summary>
    /// Compared by kind with ItemGemInfo.ItemGemType. A row that lists none accepts no gem.
    /// </summary>
    public eItemGemType[] ItemGemTypes { get; init; } = [];
}

internal sealed class ItemGemEquipInfoTable() : DataParser<eEquipGemType, ItemGemEquipInfo>("Data/ItemGemEquipInfo");
