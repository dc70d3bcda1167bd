/*
 * Records a shield's size as an item style, under the id it shares with ItemInfo and that
 * CharItemInfo.ItemShield refers to.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The size of a shield.</summary>
public sealed class ItemShieldInfo
{
    readonly string _ID = "";

    [IdOf<ItemInfo>] public string ID { get => Unmask(_ID); init => _ID = Secure(value); }
    public eItemStyle ItemStyle { get; init; }
}

internal sealed class ItemShieldInfoTable() : DataParser<string, ItemShieldInfo>("Data/ItemShieldInfo");
