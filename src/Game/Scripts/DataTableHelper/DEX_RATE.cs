namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The proficiency rate, by proficiency level for the player's units and by level for enemies.</summary>
internal abstract class DEX_RATE : TableAccess<DexRateInfoTable, int, DexRateInfo>
{
    public static DexRateInfo? Get(int index) => Row(index);

    public static int GetRate(int dexLevel) => Rows.Find(row => row.DexLevel == dexLevel)?.Rate ?? 1;

    /// <summary>The rate of the band that holds the level; the last band's when none does.</summary>
    public static int GetEnemyRate(int level)
    {
        int rate = 1;
        int bandStart = 1;
        for (int index = 0; index < Total; index++)
        {
            if (Get(index) is not { } band)
                continue;

            rate = band.Rate;
            if (level >= bandStart && level <= band.EnemyLevel)
                break;
            bandStart = band.EnemyLevel + 1;
        }
        return rate;
    }
}
