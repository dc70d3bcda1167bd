namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;

/// <summary>The main character's proficiency with a kind of weapon or shield. It outlasts the item itself.</summary>
public sealed class UserItemDex
{
    public string Id = "";
    public UserDexData DexData = new();

    public UserItemDex() { }

    public UserItemDex(string id) => Id = id;

    /// <summary>Null for anything but a weapon or a shield.</summary>
    public static UserItemDex? Create(string id) =>
        ITEM.GetItemEquipType(id) is eItemEquipType.Weapon or eItemEquipType.Shield ? new UserItemDex(id) : null;
}
