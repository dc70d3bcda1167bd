namespace CinderMarch;

/// <summary>The seven gem slots.</summary>
public abstract class ITEM_GEM_EQUIP : TableAccess<ItemGemEquipInfoTable, eEquipGemType, ItemGemEquipInfo>
{
    public static ItemGemEquipInfo? Get(eEquipGemType type) => Row(type);

    public static string? GetShortName(eEquipGemType type) => STRING.Get(Get(type)?.ShortName);
}
