namespace CinderMarch.Scripts.Datas;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>An item id with its table row.</summary>
public class ItemData
{
    public string Id = "";

    public ItemData() { }

    public ItemData(string id)
    {
        Id = id;
        Init();
    }

    /// <summary>The item's table row; null for an id that the tables do not know.</summary>
    public ItemInfo? Data { get; private set; }

    public eItemEquipType ItemEquipType => Data?.ItemEquipType ?? eItemEquipType.None;

    public static ItemData? Create(string? id) => ITEM.Get(id) is { } row ? new ItemData(row.ID) : null;

    public void Init() => Data = ITEM.Get(Id);

    public bool Equals(eItemEquipType itemEquipType) => ItemEquipType == itemEquipType;
}
