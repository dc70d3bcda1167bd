namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The damage of a hit by army class and weapon style.</summary>
internal abstract class DAMAGE : TableAccess<DamageInfoTable, int, DamageInfo>
{
    public static DamageInfo? Get(eArmyClass armyClass, eItemStyle itemStyle) =>
        armyClass == eArmyClass.None || itemStyle == eItemStyle.None
            ? null
            : Rows.Find(row => row.ArmyClass == armyClass && row.ItemStyle == itemStyle);

    /// <summary>The row of a character with its default weapon.</summary>
    public static DamageInfo? Get(string? charId) =>
        Get(CHAR.GetArmyClass(charId), ITEM_WEAPON.GetItemStyle(CHAR_ITEM.GetWeapon(charId)));

    public static int GetMax(eArmyClass armyClass, eItemStyle itemStyle, int level) =>
        level * (Get(armyClass, itemStyle)?.Max ?? 0);

    public static int CalDamage(DamageInfo data, int level, bool isDex) => Roll(data.Min, data.Max, level, isDex);

    /// <summary>The die of hits and blocks. Proficiency confines it to the upper half of its range.</summary>
    internal static int Roll(int min, int max, int level, bool isDex)
    {
        int high = max * level;
        return Util.RandRange(isDex ? (int)MathF.Ceiling(high * 0.5f) : min * level, high);
    }
}
