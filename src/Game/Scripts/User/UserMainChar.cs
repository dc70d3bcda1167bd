namespace CinderMarch;

/// <summary>The main character: the name and gender that the player chose, and at most one item per equipment slot.</summary>
public sealed class UserMainChar : CharData
{
    public string Name = "";
    public eGenderType GenderType;
    public List<UserCharItem> EquipedItems = [];

    public UserMainChar() { }

    public UserMainChar(string id) : base(id, level: 1) { }

    /// <summary>The chosen name, or the table's for a name of blanks, as an older version let one through.</summary>
    public override string? DisplayName => string.IsNullOrWhiteSpace(Name) ? base.DisplayName : Name.Trim();

    public void EquipItem(UserItem? item)
    {
        if (item is not null)
            EquipItem(item.Key, item.ItemEquipType);
    }

    public void EquipItem(long itemKey, eItemEquipType itemEquipType)
    {
        UnequipItem(itemEquipType);
        EquipedItems.Add(new UserCharItem(itemKey, itemEquipType));
    }

    public void UnequipItem(eItemEquipType itemEquipType) => EquipedItems.RemoveAll(item => item.Equals(itemEquipType));

    public UserCharItem? GetEquipedItem(eItemEquipType itemEquipType) => EquipedItems.Find(item => item.Equals(itemEquipType));

    public long GetEquipedItemKey(eItemEquipType itemEquipType) => GetEquipedItem(itemEquipType)?.ItemKey ?? UserItem.NoKey;

    public bool HasEquipedItem(eItemEquipType itemEquipType) => GetEquipedItem(itemEquipType) is not null;

    public bool HasEquipedItem(long itemKey) => EquipedItems.Exists(item => item.Equals(itemKey));

    public List<long> GetAllEquipedKeys() => EquipedItems.ConvertAll(item => item.ItemKey);
}
