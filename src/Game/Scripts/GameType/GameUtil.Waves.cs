namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

// What an enemy wave is made of, and where units enter the field.
internal static partial class GameUtil
{
    const int ColumnSwapPercent = 20;
    const int LastGentleLevel = 5;
    const int DefaultBossColumn = 3;
    const int GridRowCount = 3;
    const float SpawnMargin = 1;

    public static int RandRow => Rng.Range(0, GridRowCount);

    /// <summary>The types of a wave, front first. The enemy fields each type from the level at which the player can.</summary>
    public static List<eSpawnType> GetEnemyTypes(int level)
    {
        var types = ArmyUnlockedLevel.Keys.Where(type => ArmyUnlockedLevel[type] <= Math.Max(level, 1)).Order().ToList();
        foreach (var type in types.ToArray())
        {
            if (!Util.Rand(ColumnSwapPercent, 100))
                continue;

            int index = types.IndexOf(type);
            types.Swap(index, types.GetRandIndex(index));
        }
        return types;
    }

    /// <summary>One of the groups that can field the type; <c>None</c> when none can.</summary>
    public static eGroupType RandEnemyGroup(IReadOnlyDictionary<eGroupType, List<CharInfo>> enemyGroupDatas, eSpawnType spawnType)
    {
        var able = enemyGroupDatas.Where(group => group.Value.Exists(row => row.SpawnType == spawnType));
        return Util.Rand(able.Select(group => group.Key).ToList());
    }

    /// <summary>The character of each column of a wave, front first.</summary>
    public static List<CharInfo> GetSpawnEnemyDatas(
        IReadOnlyDictionary<eGroupType, List<CharInfo>> enemyGroupDatas, int level, string? bossId)
    {
        var groups = ArmyUnlockedLevel.Keys.ToDictionary(type => type, type => RandEnemyGroup(enemyGroupDatas, type));
        var columns = new List<CharInfo>();
        foreach (var type in GetEnemyTypes(level))
        {
            if (groups[type] != eGroupType.None && CHAR.Get(groups[type], type) is { } enemy)
                columns.Add(enemy);
        }

        if (CHAR.Get(bossId) is { } boss)
            columns.Insert(Math.Clamp(BOSS.Get(bossId)?.SpawnCol ?? DefaultBossColumn, 0, columns.Count), boss);
        return columns;
    }

    /// <summary>How many rows one enemy type fills.</summary>
    public static int CalEnemyCount(int level)
    {
        if (level <= LastGentleLevel)
            return Util.Rand(20, 100) ? 1 : 2;
        if (Util.Rand(60, 100))
            return 3;
        return Util.Rand(30, 40) ? 2 : 1;
    }

    /// <summary>The grid rows that keep a group of that size symmetrical.</summary>
    public static List<int> GetRows(int count) => count switch
    {
        1 => [1],
        2 => [0, 2],
        _ => [0, 1, 2],
    };

    /// <summary>One world unit outside the screen, on the unit's own side.</summary>
    public static Vector3 GetSpawnPos(int row, bool isAlly)
    {
        Util.GetScreenPixel(out int width, out _);
        float x = isAlly ? -SpawnMargin : width * SpriteDefinition.UnitsPerPixel + SpawnMargin;
        return new Vector3(x, BgManager.Inst.GetRowPos(row), 0);
    }
}
