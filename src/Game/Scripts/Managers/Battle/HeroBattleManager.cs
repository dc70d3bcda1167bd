/*
 * Runs an endless hero battle in which Play starts an ordinary wave or, once five are done, a boss
 * stage, and then leaves the rest to the base class. SpawnEnemys fills the columns of each, and
 * _EndBattle closes it and calls MarchOn, which leads back into Play. WaveCur and BossId carry the
 * state of the cycle between these steps, while FixedLevel sets the strength of the enemy. A poll
 * begun by the first Play runs beside the waves and calls GameOver when no unit but sisters is
 * left.
 */
namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The hero battle: endless cycles of five waves and a boss, each cycle one level harder.</summary>
internal sealed class HeroBattleManager : MarchingBattleManager
{
    const int WavesPerCycle = 5;
    const int MinUnits = 5;
    const int MaxUnits = 10;
    const int MaxUnitsPerKind = 3;
    const float GameOverPollTime = 1;

    bool _isBossStage;
    /// <summary>
    /// Outlives BossId, which _EndBattle clears, so that the next draw still knows which boss came
    /// last.
    /// </summary>
    string? _lastBossId;

    /// <summary>Ordinary waves started in the whole battle.</summary>
    public int WaveTotal { get; private set; }

    /// <summary>The ordinary wave of the current cycle; it stays at the last one during the boss stage.</summary>
    public int WaveCur { get; private set; }

    public List<string> BossList { get; private set; } = [];
    public BossInfo? BossData { get; private set; }

    /// <summary>Deals <paramref name="units"/> out among the kinds at random, as far as their columns can hold them.</summary>
    public static Dictionary<string, int> DrawCounts(List<string> kinds, int units)
    {
        Dictionary<string, int> counts = [];
        var open = new List<string>(kinds);
        // The loop may deal out fewer units than asked: two kinds hold six at most, so with nine
        // units it stops after the sixth. A kind that is never drawn gets no entry, and
        // SpawnEnemys then leaves its column empty.
        for (int i = 0; i < units && open.Count > 0; i++)
        {
            string kind = open[Rng.Range(0, open.Count)];
            counts[kind] = counts.GetValueOrDefault(kind) + 1;
            if (counts[kind] == MaxUnitsPerKind)
                open.Remove(kind);
        }

        return counts;
    }

    public override void Play()
    {
        // WaveTotal is zero only on the first call, which goes on to raise it, so the poll is
        // started once and not again with each wave.
        if (WaveTotal == 0)
            Run(_CheckGameOver());

        // After the fifth wave WaveCur is 5, so the sixth call is the boss stage. That stage
        // leaves the count alone, and _EndBattle sets it to 0, which makes the seventh call wave 1
        // again.
        _isBossStage = WaveCur >= WavesPerCycle;
        if (_isBossStage)
        {
            BossId = _lastBossId = BeatenBosses.Draw(BossList, _lastBossId);
            BossData = BOSS.Get(BossId);
            UIWindowHud.SetHeroBoss(BossId);
        }
        else
        {
            WaveTotal++;
            WaveCur++;
            UIWindowHud.SetHeroWave(WaveCur, WavesPerCycle);
        }

        base.Play();
    }

    public override void OnSurvivalSkill(
        BaseChar owner, BaseChar target, eArmyClass armyClass, int count, float scale, float range) =>
        Run(new ArmySkill(armyClass, count, scale, range)._Strike(owner, target, multi: true));

    public void GameOver()
    {
        UiPointer.IgnoreController = true;
        UIWindowCtrl.Enable(false);
        HaltAndShowResult();
    }

    protected override void Init(int fixedLevel)
    {
        base.Init(fixedLevel);
        BossList = BeatenBosses.List();
    }

    protected override void SpawnEnemys(float addPosX)
    {
        bool hasBoss = !string.IsNullOrEmpty(BossId);
        int units = hasBoss ? Util.RandRange(MinUnits - 1, MaxUnits - 1) : Util.RandRange(MinUnits, MaxUnits);
        var wave = DrawWaveRearFirst();
        // Only army kinds share in the draw. Other entries of the wave get no count and are passed
        // over below, except the boss, who is entered by hand.
        List<string> kinds = [.. wave.Where(entry => entry?.CharType == eCharType.Army).Select(entry => entry!.Id)];
        // The boss is one of the units drawn: a draw of 6 leaves 5 for the army.
        var counts = DrawCounts(kinds, hasBoss ? units - 1 : units);
        if (hasBoss)
            counts[BossId!] = 1;

        int col = LastColumn;
        foreach (var charData in wave)
        {
            if (charData is not null && counts.TryGetValue(charData.Id, out int count))
                SpawnColumn(col, charData, GetSpawnEnemyLevel(charData.SpawnType), count, addPosX);
            // The column moves on even for an entry that spawns nothing, so a gap stays open and
            // the kinds in front of it keep their places.
            col--;
        }
    }

    protected override int GetSpawnEnemyLevel(eSpawnType spawnType) => FixedLevel;

    protected override BaseChar? CreateBoss(CharInfo charData, Vector3 pos, int level) =>
        ObjectManager.CreateChar<EnemyBossChar>(pos, charData, level, SpawnNode);

    protected override void BeforeBattle()
    {
        ObjectManager.Inst.SendFightersIn();
        MainChar.ShowMsg("text_msg_main_order_atk_02", eAnimClipType.Skl01);
    }

    protected override IEnumerator<Wait> _EndBattle()
    {
        if (BossId is null)
            UIWindowManager.Show<UIWindowItemCollection>();
        else
            yield return Wait.For(_ShowDropItem(BossData));

        // Also after a boss stage for which there was no boss to draw.
        if (_isBossStage)
        {
            // All of this must be done before MarchOn, because its call to Play reads WaveCur to
            // choose the next stage, and the next enemies take their level from FixedLevel.
            DropItem = null;
            BossId = null;
            WaveCur = 0;
            FixedLevel++;
        }

        MarchOn();
    }

    IEnumerator<Wait> _CheckGameOver()
    {
        // The wait comes before the first check, so the field is not judged in the moment the
        // battle starts. Sisters do not count: with them alone left, or with an empty list, the
        // battle is over.
        do
            yield return Wait.Seconds(GameOverPollTime);
        while (ObjectManager.Inst.SpawnedChars.Exists(static unit => unit.CharType != eCharType.Sister));
        GameOver();
    }
}
