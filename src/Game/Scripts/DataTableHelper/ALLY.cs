/*
 * Answers questions about the player's units by id, reading the row through Get and falling back
 * to a fixed value when there is none: sort 0, the default spawn time, 1 for SpawnBS and the
 * unlock level, and false for UseGo.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.User.Facade;

/// <summary>The units that the player can own.</summary>
internal abstract class ALLY : TableAccess<AllyInfoTable, string, AllyInfo>
{
    const float DefaultSpawnTime = 10;

    public static List<string> AllCharIds => Rows.ConvertAll(row => row.Id);

    public static AllyInfo? Get(string? id) => Row(id);

    public static int GetSort(string? id) => Get(id)?.Sort ?? 0;

    public static float GetSpawnTime(string? id) => Get(id)?.SpawnTime ?? DefaultSpawnTime;

    public static int GetSpawnBS(string? id) => Get(id)?.SpawnBS ?? 1;

    public static int GetUnlockLevel(string? id) => Get(id)?.UnlockLevel ?? 1;

    /// <summary>
    /// Reaching the level exactly is enough.
    /// </summary>
    public static bool IsUnlockLevel(AllyInfo data) => USER.MainChar.Level >= data.UnlockLevel;

    public static bool GetUseGo(string? id) => Get(id)?.UseGo ?? false;
}
