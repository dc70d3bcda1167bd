namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>The skills that items grant.</summary>
internal abstract class ITEM_SKILL : TableAccess<ItemSkillInfoTable, string, ItemSkillInfo>
{
    /// <param name="checkItem">Answer only for an item, not for a plain skill that some item lists.</param>
    public static ItemSkillInfo? Get(string? id, bool checkItem = true) => !checkItem || ITEM.Valid(id) ? Row(id) : null;

    public static string? GetDesc(string? id) => STRING.Get(Row(id)?.Desc);

    /// <summary>The whole information text of an item: its skill, its set and the skills that it bundles.</summary>
    public static string? GetInfoString(string? id, long itemKey, bool equip)
    {
        if (Get(id, checkItem: true) is not { } skill)
            return null;

        string? text = GameUtil.GetItemSkillDesc(skill, itemKey, equip);
        if (skill.ItemSetType != eItemSetType.None)
            text += $"\n\n{ITEM_SET.GetDesc(skill.ItemSetType)}";
        if (skill.ItemSkillType == eItemSkillType.Skills)
            text += "\n" + string.Concat(skill.ItemSkillValues.Select(listed => $"\n◆ {GetDesc(listed)}"));
        return text;
    }

    public static string? GetValue(ItemSkillInfo data, int index) => data.ItemSkillValues.ElementAtOrDefault(index);

    public static List<string> GetSetIds(eItemSetType itemSetType) =>
        [.. Rows.Where(row => row.ItemSetType == itemSetType).Select(row => row.Id)];
}
