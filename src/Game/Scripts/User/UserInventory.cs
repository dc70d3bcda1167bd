/*
 * Keeps items, equipment stats and weapon or shield proficiencies in lists, with two private
 * dictionaries that find items and stats by key. After a record is loaded, Init must run before
 * any lookup by key, because only the lists are filled until then. AddItem and DelItem change a
 * list and its dictionary together, so a change made to a list directly would leave the lookups
 * stale. Stats belong to one key, while a proficiency belongs to an item id and is shared by all
 * pieces with that id.
 */
namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;

/// <summary>Every item that the player owns, each under a key that is never given out twice.</summary>
public sealed class UserInventory
{
    public List<UserItem> Items = [];

    /// <summary>The next key to give out.</summary>
    public long LastItemKey;

    public List<UserItemEquip> ItemEquips = [];
    public List<UserItemDex> ItemDexes = [];

    readonly Dictionary<long, UserItem> _itemsByKey = [];
    readonly Dictionary<long, UserItemEquip> _equipsByKey = [];

    /// <summary>Links the table rows and rebuilds what is not saved.</summary>
    public void Init()
    {
        foreach (var item in Items)
        {
            item.Init();
            _itemsByKey[item.Key] = item;
            // Raises the counter above the loaded keys: a saved 5 with items 3 and 7 stays 5, then
            // becomes 8. A saved counter that is already higher is kept, so the keys of deleted
            // items are not given out again.
            LastItemKey = Math.Max(LastItemKey, item.Key + 1);
        }
        foreach (var equip in ItemEquips)
        {
            _equipsByKey[equip.Key] = equip;
            // Stats whose item is missing are still indexed, but add no proficiency.
            if (GetItem(equip.Key) is { } item)
                AddItemDex(item.Id);
        }
    }

    public UserItem? GetItem(long itemKey) => _itemsByKey.GetValueOrDefault(itemKey);

    public UserItemEquip? GetItemEquip(long itemKey) => _equipsByKey.GetValueOrDefault(itemKey);

    public string? GetItemName(long itemKey) => GetItem(itemKey)?.Data is { } row ? ITEM.GetName(row) : null;

    public List<string> GetItemIds(List<long> keys) => GetItems(keys).ConvertAll(item => item.Id);

    /// <summary>
    /// Follows the order of the keys and drops those without an item, so the result can be shorter
    /// than the argument.
    /// </summary>
    public List<UserItem> GetItems(List<long> keys) => [.. keys.Select(GetItem).OfType<UserItem>()];

    public List<UserItem> GetItems(eItemType itemType) => Items.FindAll(item => item.Data?.ItemType == itemType);

    public bool HasItem(string? itemId) => Items.Exists(item => item.Id == itemId);

    /// <returns>The new item; null, with nothing changed, for an unknown id.</returns>
    public UserItem? AddItem(string? id)
    {
        if (ITEM.Get(id) is not { } row)
            return null;

        var item = new UserItem(row.ID, LastItemKey++);
        Items.Add(item);
        _itemsByKey[item.Key] = item;
        if (row.ItemType == eItemType.Equipment)
            ItemEquips.Add(_equipsByKey[item.Key] = new UserItemEquip(item.Key));
        return item;
    }

    public UserItem? AddItemEquip(string? id, int level, eItemGrade grade, eArmyClass armyClass)
    {
        if (AddItem(id) is not { } item)
            return null;

        // Only equipment has stats to set. For any other known id the three values are ignored and
        // the plain item is returned.
        GetItemEquip(item.Key)?.Set(level, grade, armyClass);
        AddItemDex(item.Id);
        return item;
    }

    /// <returns>Whether there was such an item.</returns>
    public bool DelItem(long itemKey)
    {
        if (!_itemsByKey.Remove(itemKey, out var item))
            return false;

        Items.Remove(item);
        if (_equipsByKey.Remove(itemKey, out var equip))
            ItemEquips.Remove(equip);
        return true;
    }

    public void AddItemDex(string id)
    {
        // One entry per id: a second sword of the same id keeps the proficiency already earned,
        // and DelItem leaves it in place.
        if (!HasItemDex(id) && UserItemDex.Create(id) is { } dex)
            ItemDexes.Add(dex);
    }

    public bool HasItemDex(string? id) => GetItemDex(id) is not null;

    public UserItemDex? GetItemDex(string? id) => ItemDexes.Find(dex => dex.Id == id);

    public UserDexData? GetDexData(string? id) => GetItemDex(id)?.DexData;

    public UserItem? FindDefaultItem(eItemEquipType itemEquipType) =>
        GetItems(eItemType.Equipment).Find(item => item.Equals(itemEquipType) && ITEM_DEFAULT.Has(item.Id));

    public List<UserItem> AllArmors() => GetItems(eItemType.Equipment).FindAll(item => item.Equals(eItemEquipType.Armor));

    public List<UserItem> FindGems(eItemGemType itemGemType) =>
        GetItems(eItemType.Gem).FindAll(item => ITEM_GEM.GetItemGemType(item.Id) == itemGemType);
}
