using System.Diagnostics;

namespace CinderMarch.Playtest;

/// <summary>One battle with a late army, timed frame by frame. Only the game's side counts, not the player who drives it.</summary>
sealed class BenchRun(bool draws) : GameDriver(new GameSetup { Save = SaveKind.Late })
{
    const float BattleSeconds = 120;
    const float Megabyte = 1024 * 1024;

    readonly DrawList list = new();
    bool measuring;

    public List<double> FrameMs { get; } = new(capacity: 20_000);
    public int MostBatches { get; private set; }
    public int MostUnits { get; private set; }
    public long AllocatedBytes { get; private set; }
    public int FullCollections { get; private set; }
    public float TextureMb { get; private set; }

    public void Measure(Action enterBattle)
    {
        WaitUntilSettled();
        enterBattle();
        WaitForFight();

        GC.Collect();
        int collectionsBefore = GC.CollectionCount(2);
        float end = Clock.RealNow + BattleSeconds;
        measuring = true;
        Fight(until: () => Clock.RealNow > end);
        measuring = false;
        FullCollections = GC.CollectionCount(2) - collectionsBefore;
    }

    protected override void RunFrame()
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread(), start = Stopwatch.GetTimestamp();
        base.RunFrame();
        if (draws)
            Runtime.Draw(list);
        if (!measuring)
            return;

        FrameMs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        AllocatedBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
        MostBatches = Math.Max(MostBatches, list.Batches.Length);
        MostUnits = Math.Max(MostUnits, ObjectManager.Inst.CharDic.Count);
        if (Clock.Frame % Setup.FramesPerSecond == 0)
            TextureMb = MathF.Max(TextureMb, Texture.Live.Where(texture => texture.IsResident).Sum(texture => texture.SizeInBytes) / Megabyte);
    }
}
