namespace CinderMarch.Playtest.Bench;

using System.Globalization;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>
/// Fights a battle of every mode, rests in the camp and crowds a field, and prints the worst of each figure. Build in Release,
/// on a quiet machine. <c>--only</c> takes one step: first, sights, battles, camp or armies; <c>--battle</c> one battle.
/// <c>--compiles</c> lists what the runtime compiled during the first battle and in its slowest frames (the listening costs
/// time of its own).
/// </summary>
sealed class BenchVerb : IVerb
{
    /// <summary>Seconds of the heaviest battle that are sent to the device, which draws in software here.</summary>
    const float DeviceSeconds = 30;

    static readonly (string Name, Action Enter)[] _battles =
    [
        ("stage", () => GameStateManager.Inst.GoIdle()),
        ("boss", () => GameStateManager.Inst.GoBoss(BOSS.Rows.Last(boss => boss is { Enabled: true, Only: false }).Id)),
        ("final", () => GameStateManager.Inst.GoBoss(BOSS.Rows.First(boss => boss.BattleClass == nameof(LudwigBattleManager)).Id)),
        ("survival", () => GameStateManager.Inst.GoSurvival()),
        ("hero", () => GameStateManager.Inst.GoHero()),
    ];

    public string Name => "bench";
    public string Usage => "[--only first|sights|battles|camp|armies] [--battle stage|boss|final|survival|hero] [--compiles]";

    public bool Run(Arguments arguments)
    {
        string? only = arguments.Option("only");
        string? battle = arguments.Option("battle");
        bool compiles = arguments.Flag("compiles");
        arguments.End();
        bool Takes(string step) => only == null || only == step;

        // First, while nothing has been compiled or decoded yet, as a player meets it.
        if (Takes("first"))
            Print("first_battle_p99_ms", MeasureFirstBattle(compiles));
        if (Takes("sights"))
            Print("first_sight_ms_max", MeasureFirstSights());
        if (Takes("battles"))
            MeasureBattles(battle == null ? _battles : [.. _battles.Where(each => each.Name == battle)]);
        if (Takes("camp"))
            MeasureCamp();
        if (Takes("armies"))
            Print("armies_p99_ms", MeasureArmies());
        return true;
    }

    static void Print(string name, double value) => Console.WriteLine($"{name} {value.ToString(CultureInfo.InvariantCulture)}");

    /// <summary>The first battle of a run, before anything has warmed up, with its draw list.</summary>
    static double MeasureFirstBattle(bool watchCompiles)
    {
        using JitWatch? jit = watchCompiles ? new JitWatch() : null;
        using var run = new BenchRun(BenchRun.Drawing.List) { Jit = jit };
        run.Measure(_battles[0].Enter);
        jit?.Report(run.FrameMs, frames: 20);
        return Percentile(run.FrameMs, 99, 2);
    }

    static void MeasureBattles((string Name, Action Enter)[] battles)
    {
        if (battles.Length == 0)
            throw new UsageException($"--battle takes one of {string.Join(", ", _battles.Select(battle => battle.Name))}");

        // A first pass, thrown away, lets the compiler finish with the code.
        Array.ForEach(battles, battle => Measure(battle.Enter));
        var results = Array.ConvertAll(battles, battle =>
        {
            Figures figures = Measure(battle.Enter);
            Console.Error.WriteLine($"# {battle.Name}: {figures}");
            return figures;
        });

        // The one that blends the most pixels is fought again with every frame sent to the device.
        int heaviest = Array.FindIndex(results, figures => figures.Overdraw == results.Max(other => other.Overdraw));
        using var onDevice = new BenchRun(BenchRun.Drawing.Device);
        onDevice.Measure(battles[heaviest].Enter, DeviceSeconds);
        double deviceP99 = Percentile(onDevice.FrameMs, 99, 2);
        double floor = onDevice.FloorRatio();
        Console.Error.WriteLine($"# {battles[heaviest].Name} on the {onDevice.RendererName} renderer: p99 {deviceP99} ms, "
            + $"overdraw {onDevice.OverdrawScreens:F2}, its heaviest frame drawn {floor:F2} times as long as by bare SDL");
        Console.Error.WriteLine($"#   heaviest frame: {Overdraw.Breakdown(onDevice.Heaviest, Screen.Width, Screen.Height, onDevice.HeaviestStill, 12)}");
        Console.Error.WriteLine($"#   a frame on average: {Overdraw.Describe(onDevice.ScreensByTexture, 12, onDevice.WeighedFrames)}");
        Console.Error.WriteLine($"#   its sprites: {Overdraw.SpriteBreakdown(onDevice.Heaviest, Screen.Width, Screen.Height, 16)}");
        Console.Error.WriteLine($"#   still part drawn straight, composed, from the picture: {string.Join(", ", onDevice.StillUses)} frames");
        Console.Error.WriteLine($"#   heaviest frame over the picture: "
            + Overdraw.Breakdown(onDevice.HeaviestReused, Screen.Width, Screen.Height, StillPicture.Use.Reuse, 12));
        Console.Error.WriteLine($"#   its sprites: {Overdraw.SpriteBreakdown(onDevice.HeaviestReused, Screen.Width, Screen.Height, 24)}");

        Print("frame_p99_ms", Math.Max(results.Max(figures => figures.P99Ms), deviceP99));
        Print("batches_max", results.Max(figures => figures.Batches));
        Print("alloc_kb_per_frame", results.Max(figures => figures.KbPerFrame));
        Print("gen2_collections", results.Max(figures => figures.FullCollections));
        Print("speed_x", results.Min(figures => figures.Speed));
        Print("texture_mb", results.Max(figures => figures.TextureMb));
        Print("overdraw_screens", results.Max(figures => figures.Overdraw));
        Print("floor_ratio", Math.Round(floor, 2));
    }

    /// <summary>The camp in each of its weathers; the figures printed are those of the heavier.</summary>
    static void MeasureCamp()
    {
        double p99 = 0, overdraw = 0, kbPerFrame = 0;
        foreach (eWeatherType weather in (eWeatherType[])[eWeatherType.None, eWeatherType.Rain])
        {
            // Once to compile, once to count.
            for (int pass = 0; pass < 2; pass++)
            {
                using var run = new BenchRun(BenchRun.Drawing.Device);
                run.MeasureCamp(weather);
                if (pass == 0)
                    continue;

                Console.Error.WriteLine($"# camp, {weather}: overdraw {run.OverdrawScreens:F2}, heaviest frame: "
                    + Overdraw.Breakdown(run.Heaviest, Screen.Width, Screen.Height, run.HeaviestStill, 12));
                Console.Error.WriteLine($"#   its sprites: {Overdraw.SpriteBreakdown(run.Heaviest, Screen.Width, Screen.Height, 16)}");
                p99 = Math.Max(p99, Percentile(run.FrameMs, 99, 2));
                overdraw = Math.Max(overdraw, Math.Round(run.OverdrawScreens, 2));
                kbPerFrame = Math.Max(kbPerFrame, Math.Round(run.AllocatedBytes / 1024.0 / run.FrameMs.Count, 2));
            }
        }

        Print("camp_frame_p99_ms", p99);
        Print("camp_overdraw_screens", overdraw);
        Print("camp_alloc_kb_per_frame", kbPerFrame);
    }

    static double MeasureArmies()
    {
        using var run = new ArmiesRun();
        run.Measure();
        List<double> ms = run.FrameMs;
        Console.Error.WriteLine($"# armies: {run.Mustered} units, {run.FewestUnits} at the end, {ms.Average():F1} ms a frame on average, "
            + $"median {Percentile(ms, 50, 1)}, p90 {Percentile(ms, 90, 1)}, slowest {ms.Max():F1}; collections {run.Collections}");
        return Percentile(ms, 99, 1);
    }

    static double MeasureFirstSights()
    {
        // As the window does: pictures are decoded on other cores, from the moment they are loaded.
        Texture.DecodeAhead = true;
        using var run = new FirstSightRun();
        try
        {
            run.Measure();
        }
        finally
        {
            Texture.DecodeAhead = false;
        }

        Console.Error.WriteLine($"# first sights: slowest at {run.Slowest.Sight}");
        foreach (string stall in run.Stalls)
            Console.Error.WriteLine($"#   {stall}");
        return Math.Round(run.Slowest.Ms, 1);
    }

    static Figures Measure(Action enterBattle)
    {
        double speed;
        using (var blind = new BenchRun(BenchRun.Drawing.Off))
        {
            blind.Measure(enterBattle);
            speed = 1000.0 / blind.Setup.FramesPerSecond / blind.FrameMs.Average();
        }

        using var run = new BenchRun(BenchRun.Drawing.List);
        run.Measure(enterBattle);
        List<double> ms = run.FrameMs;
        return new Figures(run.MostUnits, Percentile(ms, 99, 2), Math.Round(ms.Max(), 1), run.MostBatches,
            Math.Round(run.AllocatedBytes / 1024.0 / ms.Count, 2), run.FullCollections, (int)speed, (int)run.TextureMb,
            Math.Round(run.OverdrawScreens, 2));
    }

    static double Percentile(List<double> ms, int percent, int digits)
    {
        List<double> sorted = [.. ms];
        sorted.Sort();
        return Math.Round(sorted[sorted.Count * percent / 100], digits);
    }

    sealed record Figures(
        int Units, double P99Ms, double SlowestMs, int Batches, double KbPerFrame, int FullCollections, int Speed, int TextureMb,
        double Overdraw);
}
