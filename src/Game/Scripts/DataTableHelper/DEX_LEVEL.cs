/*
 * Turns a proficiency value into the chance of gaining another point. FindBand picks the row for
 * the value, and the GetRate overloads then read the weapon or shield rate from it. Other types,
 * and values without a band, give 0.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>The chance, in percent, of gaining a point of proficiency.</summary>
internal abstract class DEX_LEVEL : TableAccess<DexLevelInfoTable, int, DexLevelInfo>
{
    public static DexLevelInfo? Get(int index) => Row(index);

    public static float GetRate(int value, eDexType dexType) => FindBand(value) is { } band ? GetRate(band, dexType) : 0;

    public static float GetRate(int value, eItemEquipType itemEquipType) =>
        FindBand(value) is { } band ? GetRate(band, itemEquipType) : 0;

    public static float GetRate(DexLevelInfo data, eDexType dexType) => dexType switch
    {
        eDexType.Weapon => data.RateWP,
        eDexType.Shield => data.RateSH,
        _ => 0,
    };

    public static float GetRate(DexLevelInfo data, eItemEquipType itemEquipType) => itemEquipType switch
    {
        eItemEquipType.Weapon => data.RateWP,
        eItemEquipType.Shield => data.RateSH,
        _ => 0,
    };

    /// <summary>
    /// Value is a band's exclusive upper bound: with bounds 10 and 20, a value of 9 falls in the
    /// first band and 10 in the second. Indices must run from 0 in ascending order of Value,
    /// because the first match is returned.
    /// </summary>
    static DexLevelInfo? FindBand(int value)
    {
        // At the cap there is no band, so the chance becomes 0 and proficiency stops rising.
        if (value >= GameType.MAX_DEX_LEVEL_VALUE)
            return null;

        for (int index = 0; index < Total; index++)
        {
            if (Get(index) is { } band && band.Value > value)
                return band;
        }
        return null;
    }
}
