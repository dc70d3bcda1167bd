namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.Enums;

/// <summary>The main character: the name and gender that the player chose, and at most one item per equipment slot.</summary>
public sealed class UserMainChar : CharData
{
    public string Name = "";
    public eGenderType GenderType;
    public List<UserCharItem> EquipedItems = [];

    public UserMainChar() { }

    public UserMainChar(string id) : base(id, level: 1) { }

    /// <summary>
    /// The chosen name on one line, or the table's for a name of blanks, as an older version or a cloud copy may bring.
    /// </summary>
    public override string? DisplayName => OneLine(Name) is { Length: > 0 } name ? name : base.DisplayName;

    /// <summary>The name without blanks around it, and with any line break or control character inside it made a space.</summary>
    static string OneLine(string name)
    {
        if (!name.AsSpan().ContainsAnyInRange('\0', '\u001f') && !name.Contains('\u007f'))
            return name.Trim();
        return string.Create(name.Length, name, (span, text) =>
        {
            for (int i = 0; i < text.Length; i++)
                span[i] = char.IsControl(text[i]) ? ' ' : text[i];
        }).Trim();
    }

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
