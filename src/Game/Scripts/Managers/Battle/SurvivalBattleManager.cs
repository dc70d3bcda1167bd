/*
 * Runs an endless battle: _Battle waits for room on the field, waits a delay, spawns one enemy and
 * starts over, with no exit of its own. A successful spawn adds to SpawnedEnemys, which is
 * measured against MaxEnemyCount, and to SpawnCount, which decides when a boss is due. The removal
 * callbacks take an enemy off the list again, and only that lets a full field accept the next one.
 * Bosses come from BossList, which stays empty until Init fills it.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Sound;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

/// <summary>Survival: enemies arrive one by one for as long as the commander lives, with a boss after every thirty.</summary>
internal sealed class SurvivalBattleManager : BattleManager
{
    const float MinSpawnDelay = 2.5f;
    const float MaxSpawnDelay = 5;
    const int SpawnsPerBoss = 30;
    const int EnemyLimitStep = 3;
    const int HighestEnemyLimit = 18;
    const int LevelSpread = 5;
    const int ChargeChance = 30;
    const int EntryCol = 10;
    const int EntryRow = 1;
    const float EntryDistance = 2;
    const float EntryHeightSpread = 1;

    public List<string> BossList { get; private set; } = [];

    /// <summary>Enemies made so far.</summary>
    public int SpawnCount { get; private set; }

    /// <summary>How many enemies may be on the field at once; every beaten boss raises it.</summary>
    public int MaxEnemyCount { get; private set; } = EnemyLimitStep;

    public override void OnSurvivalSkill(
        BaseChar owner, BaseChar target, eArmyClass armyClass, int count, float scale, float range) =>
        Run(new ArmySkill(armyClass, count, scale, range)._Strike(owner, target, multi: false));

    public void SpawnEnemy()
    {
        // SpawnCount includes bosses and rises only when a unit was really made. At 30 the 31st
        // enemy is a boss, at 60 the 61st; if the boss cannot be made, the count stays put and a
        // boss is due again on the next call.
        bool bossIsDue = SpawnCount > 0 && SpawnCount % SpawnsPerBoss == 0 && BossList.Count > 0;
        if (bossIsDue)
            BossId = BeatenBosses.Draw(BossList, BossId);
        SpawnEnemy(bossIsDue ? CHAR.Get(BossId) : GetRandEnemy());
    }

    public BaseChar? SpawnEnemy(CharInfo? charData)
    {
        if (charData is null)
            return null;

        bool isBoss = charData.CharType == eCharType.Main;
        int level = USER.MainChar.Level + Util.RandRange(-LevelSpread, LevelSpread);
        float height = isBoss ? 0 : Rng.Range(-EntryHeightSpread, EntryHeightSpread);
        var pos = BgManager.Inst.GetPos(EntryCol, EntryRow) + new Vector3(EntryDistance, height, 0);
        EnemyChar? enemy = isBoss
            ? ObjectManager.CreateChar<EnemyBossChar>(pos, charData, level, SpawnNode)
            : ObjectManager.CreateChar<EnemyChar>(pos, charData, level, SpawnNode);
        if (enemy is null)
            return null;

        enemy.RemoveDelayCallback = isBoss ? RemoveBossCallback : RemoveCallback;
        enemy.Col = EntryCol;
        enemy.Row = EntryRow;
        enemy.SetPos(pos);
        // Bosses and archers walk in without a roll; for the others ChargeChance out of 100
        // decides. A walker moves EntryDistance left, back to the entry column, and keeps its
        // random height.
        if (isBoss || charData.SpawnType == eSpawnType.Archers || !Util.Rand(ChargeChance, 100))
        {
            enemy.MoveAuto(pos - Vector3.UnitX * EntryDistance, false, enemy.StartAI);
        }
        else
        {
            enemy.StartGo();
            SoundHelper.Inst.PlaySound(eSoundType.Battle_go_enemy);
        }

        SpawnedEnemys.Add(enemy);
        SpawnCount++;
        return enemy;
    }

    /// <summary>
    /// Draws a group first and then one of its members; a null result makes SpawnEnemy skip this
    /// turn.
    /// </summary>
    public CharInfo? GetRandEnemy() => Util.Rand(Util.Rand(EnemyDatas.Values.ToArray())?.ToArray());

    protected override void Init(int fixedLevel)
    {
        base.Init(fixedLevel);
        BossList = BeatenBosses.List();
    }

    protected override IEnumerator<Wait> _BeforePlay() => EnterChars()._WaitArrival();

    protected override IEnumerator<Wait> _Battle()
    {
        SetBattle(true);
        BeforeBattle();
        for (float delay = MinSpawnDelay; ; delay = Rng.Range(MinSpawnDelay, MaxSpawnDelay))
        {
            // An empty field gets the shortest delay instead of the random one. This is checked
            // once, before the wait for room.
            if (SpawnedEnemys.Count == 0)
                delay = MinSpawnDelay;
            while (SpawnedEnemys.Count >= MaxEnemyCount)
                yield return Wait.Seconds(PollTime);
            yield return Wait.Seconds(delay);
            SpawnEnemy();
        }
    }

    protected override void BeforeBattle() => ObjectManager.Inst.SendFightersIn();

    static WalkIn EnterChars() => new WalkIn().FromLeft(ObjectManager.Inst.SpawnedChars);

    void RemoveBossCallback(long id, string? charId)
    {
        string? texId = CHAR.Get(charId)?.TexId;
        // The boss is still listed here, so a count of one means that nobody else uses its atlas.
        // RemoveCallback must therefore come last.
        if (!string.IsNullOrEmpty(texId) && SpawnedEnemys.Count(enemy => enemy.CharData?.TexId == texId) == 1)
            AtlasDataManager.Inst.Unload(texId);
        // The limit goes 3, 6, 9 and so on, and stays at 18 from the fifth beaten boss.
        MaxEnemyCount = Math.Min(MaxEnemyCount + EnemyLimitStep, HighestEnemyLimit);
        RemoveCallback(id, charId);
    }

    void RemoveCallback(long id, string? charId) => SpawnedEnemys.RemoveAll(enemy => enemy.Id == id);
}
