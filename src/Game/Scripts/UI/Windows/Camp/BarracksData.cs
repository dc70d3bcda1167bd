namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.User;

/// <summary>One row of the barracks: an owned item, an armour yet to be found, or a special unit.</summary>
internal sealed record BarracksData(eBarracksType BarracksType, long ItemKey, string? ItemId, string? CharId)
{
    public bool IsItem => ItemKey >= 0 || ITEM.Valid(ItemId);
    public bool IsChar => !string.IsNullOrEmpty(CharId);

    public static BarracksData CreateItem(eBarracksType type, UserItem item) => new(type, item.Key, item.Id, null);

    public static BarracksData CreateItem(eBarracksType type, string itemId) => new(type, UserItem.NoKey, itemId, null);

    public static BarracksData CreateChar(eBarracksType type, string charId) => new(type, UserItem.NoKey, null, charId);
}
