namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.Enums;

/// <summary>An item that the main character wears. Only its key is saved; the slot is looked up again after loading.</summary>
public sealed class UserCharItem
{
    public long ItemKey;

    public UserCharItem() { }

    public UserCharItem(long itemKey, eItemEquipType itemEquipType) => (ItemKey, ItemEquipType) = (itemKey, itemEquipType);

    public eItemEquipType ItemEquipType { get; private set; }

    public void Init(eItemEquipType itemEquipType) => ItemEquipType = itemEquipType;

    public bool Equals(long itemKey) => ItemKey == itemKey;

    public bool Equals(eItemEquipType itemEquipType) => ItemEquipType == itemEquipType;
}
