namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

// Putting enemies on the field.
internal partial class BattleManager
{
    /// <summary>The character that fills each spawn type of the current wave.</summary>
    public Dictionary<eSpawnType, string> EnemySpawnTypes { get; } = [];

    /// <summary>The grid column of each spawn type of the current wave.</summary>
    public Dictionary<eSpawnType, int> EnemySpawnSorts { get; } = [];

    /// <summary>The volleys left to the enemy archers, all of them together.</summary>
    public int EnemyBulletCount { get; protected set; }

    /// <summary>The battle's level or one below, drawn anew on every read.</summary>
    public int SpawnEnemyLevel => Math.Max(1, FixedLevel - Rng.Range(0, 2));

    protected static int LastColumn => BgManager.Inst.Grid.GridSize.X - 1;

    public static List<int> GetRows(eSpawnType spawnType) => spawnType == eSpawnType.Main ? [1] : [0, 1, 2];

    /// <summary>How many units one enemy column holds.</summary>
    public virtual int CalEnemyCount() => GameUtil.CalEnemyCount(FixedLevel);

    /// <summary>
    /// Reads the model of every soldier that the waves can draw, and of the boss, while the loading screen stands: a wave that
    /// brings a people not met yet would otherwise read and parse its model in the frame that spawns it.
    /// </summary>
    static void ReadEnemyModels()
    {
        foreach (CharInfo soldier in EnemyDatas.Values.SelectMany(group => group).Append(CHAR.Get(BossId)).OfType<CharInfo>())
        {
            if (soldier.Prefab is { } prefab)
                Assets.FindPoolItem($"{prefab}@default");
        }
    }

    protected virtual IEnumerator<Wait> _SpawnEnemys()
    {
        SpawnEnemys(0);
        yield return Wait.Frame;
    }

    /// <summary>Spawns a whole wave, <paramref name="addPosX"/> to the right of its cells.</summary>
    protected virtual void SpawnEnemys(float addPosX)
    {
        int col = LastColumn;
        foreach (var charData in DrawWaveRearFirst())
        {
            if (charData is not null)
            {
                int level = GetSpawnEnemyLevel(charData.SpawnType);
                int count = charData.SpawnType == eSpawnType.Main ? 1 : CalEnemyCount();
                SpawnColumn(col, charData, level, count, addPosX);
            }

            col--;
        }
    }

    /// <summary>One character for each column of a wave, from the right edge of the field inwards.</summary>
    protected List<CharInfo?> DrawWaveRearFirst()
    {
        List<CharInfo?> wave = [.. GameUtil.GetSpawnEnemyDatas(EnemyDatas, FixedLevel, BossId)];
        wave.Reverse();
        return wave;
    }

    /// <summary>Spawns one column and enters it in the wave; archers bring their ammunition.</summary>
    protected void SpawnColumn(int col, CharInfo charData, int level, int count, float addPosX)
    {
        SupplyAmmo(charData.SpawnType, level);
        SpawnEnemys(col, charData, level, count, addPosX);
        EnemySpawnTypes[charData.SpawnType] = charData.Id;
        EnemySpawnSorts[charData.SpawnType] = col;
    }

    protected virtual int GetSpawnEnemyLevel(eSpawnType spawnType) =>
        spawnType == eSpawnType.Main && USER.FindBoss(BossId) is { } boss ? boss.Level : SpawnEnemyLevel;

    protected virtual void SpawnEnemys(int col, CharInfo charData, int level, int count, float addPosX)
    {
        var rows = GameUtil.GetRows(count);
        for (int i = 0; i < count; i++)
        {
            var pos = BgManager.Inst.GetPos(col, rows[i]) + Vector3.UnitX * addPosX;
            var enemy = charData.CharType switch
            {
                eCharType.Army => ObjectManager.CreateChar<EnemyChar>(pos, charData, level, SpawnNode),
                eCharType.Main => CreateBoss(charData, pos, level),
                _ => ObjectManager.CreateChar(charData.ClassName, pos, charData, level, SpawnNode),
            };
            if (enemy is null)
                continue;
            Station(enemy, col, rows[i], pos);
            SpawnedEnemys.Add(enemy);
            PlaySpawnEffect(enemy, i == 0);
        }
    }

    protected virtual BaseChar? CreateBoss(CharInfo charData, Vector3 pos, int level) =>
        ObjectManager.CreateChar(charData.ClassName, pos, charData, level, SpawnNode);

    /// <summary>Sends reinforcements for a column of the wave that has been wiped out.</summary>
    protected virtual void SpawnEnemys(eSpawnType spawnType, int count)
    {
        if (SpawnedEnemys.Exists(enemy => enemy.SpawnType == spawnType) || CHAR.Get(GetCharId(spawnType)) is not { } charData)
            return;

        var rows = GameUtil.GetRows(count);
        int level = SpawnEnemyLevel;
        SupplyAmmo(spawnType, level);
        for (int i = 0; i < count; i++)
        {
            if (ObjectManager.CreateChar<EnemyChar>(GetSpawnPos(rows[i]), charData, level, null) is not { } enemy)
                continue;
            enemy.Col = EnemySpawnSorts[spawnType];
            enemy.Row = rows[i];
            enemy.InitState(true);
            SpawnedEnemys.Add(enemy);
            PlaySpawnEffect(enemy, i == 0);
        }
    }

    /// <summary>Marks an enemy's arrival. Ordinary enemies simply march in.</summary>
    protected virtual void PlaySpawnEffect(BaseChar c, bool isPlaySound)
    {
    }

    /// <summary>Where reinforcements of a row enter the field.</summary>
    protected virtual Vector3 GetSpawnPos(int row) => GameUtil.GetSpawnPos(row, false);

    /// <summary>Gives a unit its cell and stands it at <paramref name="pos"/>.</summary>
    protected static void Station(BaseChar unit, int col, int row, Vector3 pos)
    {
        unit.Col = col;
        unit.Row = row;
        unit.SetPos(pos);
        unit.InitState(false);
    }

    void SupplyAmmo(eSpawnType spawnType, int level)
    {
        if (spawnType == eSpawnType.Archers)
            EnemyBulletCount = GameUtil.CalAmmo(level);
    }

    /// <summary>One column of a wave: who stands in it, and whether they have left it on a charge.</summary>
    public sealed record SpawnCharData(eSpawnType SpawnType, string Id, int Col)
    {
        public bool Gone { get; set; }

        public CharInfo? CharData => CHAR.Get(Id);

        public void Reset() => Gone = false;
    }
}
