namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.Enums;

/// <summary>A gem slot and the key of the gem in it.</summary>
public sealed class UserEquipedGem
{
    public eEquipGemType EquipGemType;
    public long ItemKey = UserItem.NoKey;

    public UserEquipedGem() { }

    public UserEquipedGem(eEquipGemType equipGemType, long itemKey) => (EquipGemType, ItemKey) = (equipGemType, itemKey);
}
