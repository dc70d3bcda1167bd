namespace CinderMarch.Playtest.Bench;

using System.Diagnostics;
using CinderMarch.Engine.Time;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// A stage battle whose two sides are swollen to armies of many hundreds, all of them on the grid at once, timed with drawing
/// off: what the searches for contacts and targets cost once the field is crowded.
/// </summary>
sealed class ArmiesRun() : GameDriver(new GameSetup { Save = SaveKind.Late })
{
    public const int Units = 480;
    const float Seconds = 20;

    bool _measuring;

    public List<double> FrameMs { get; } = new(capacity: 2_000);

    public string Collections { get; private set; } = "";

    /// <summary>The units on the field when the timing began.</summary>
    public int Mustered { get; private set; }

    /// <summary>The fewest units on the field while frames were timed.</summary>
    public int FewestUnits { get; private set; } = int.MaxValue;

    public void Measure()
    {
        WaitUntilSettled();
        GameStateManager.Inst.GoIdle();
        WaitForFight();
        Muster();
        Mustered = ObjectManager.Inst.CharDic.Count;

        // Mustering hundreds of soldiers at once is this field's loading, and a battle's loading is collected before it is
        // timed (see BenchRun): a full collection of the muster's leftovers would otherwise fall within the timing.
        GC.Collect();

        float end = Clock.RealNow + Seconds;
        int[] before = [GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2)];
        _measuring = true;
        Fight(until: () => Clock.RealNow > end);
        _measuring = false;
        Collections = $"{GC.CollectionCount(0) - before[0]}/{GC.CollectionCount(1) - before[1]}/{GC.CollectionCount(2) - before[2]}";
    }

    protected override void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        base.RunFrame();
        if (!_measuring)
            return;
        FrameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        FewestUnits = Math.Min(FewestUnits, ObjectManager.Inst.CharDic.Count);
    }

    /// <summary>Fills both halves of the field, cell by cell, with copies of the soldiers already on it.</summary>
    static void Muster()
    {
        var field = BgManager.Inst;
        var units = ObjectManager.Inst.CharDic.Values.Where(unit => unit.CharData is { SpawnType: not eSpawnType.Main }).ToArray();
        CharInfo[] allies = [.. units.Where(unit => unit.IsAlly).Select(unit => unit.CharData!)];
        CharInfo[] enemies = [.. units.Where(unit => !unit.IsAlly).Select(unit => unit.CharData!)];
        (int cols, int rows) = field.Grid.GridSize;
        int half = cols / 2;
        for (int i = ObjectManager.Inst.CharDic.Count; i < Units; i++)
        {
            bool isAlly = i % 2 == 0;
            int cell = i / 2 % (half * rows);
            int col = isAlly ? half - 1 - cell / rows : half + cell / rows, row = cell % rows;
            CharInfo data = isAlly ? allies[i % allies.Length] : enemies[i % enemies.Length];
            if (isAlly)
            {
                ObjectManager.Inst.AddSpawnedChar(
                    ObjectManager.CreateChar<AllyChar>(field.GetPos(col, row), data, 1), col, row);
                continue;
            }

            if (ObjectManager.CreateChar<EnemyChar>(field.GetPos(col, row), data, 1) is { } enemy)
            {
                (enemy.Col, enemy.Row) = (col, row);
                enemy.InitState(false);
            }
        }
    }
}
