namespace CinderMarch.Playtest;

/// <summary>Fights a battle of every mode and prints the worst of each figure. Build in Release, on a quiet machine.</summary>
sealed class BenchVerb : IVerb
{
    static readonly (string Name, Action Enter)[] Battles =
    [
        ("stage", () => GameStateManager.Inst.GoIdle()),
        ("boss", () => GameStateManager.Inst.GoBoss(BOSS.Rows.Last(boss => boss is { Enabled: true, Only: false }).Id)),
        ("final", () => GameStateManager.Inst.GoBoss(BOSS.Rows.First(boss => boss.BattleClass == nameof(LudwigBattleManager)).Id)),
        ("survival", () => GameStateManager.Inst.GoSurvival()),
        ("hero", () => GameStateManager.Inst.GoHero()),
    ];

    public string Name => "bench";
    public string Usage => "";

    public bool Run(Arguments arguments)
    {
        string? only = arguments.Option("only");
        arguments.End();
        if (only == "armies")
        {
            Console.WriteLine($"armies_p99_ms {MeasureArmies()}");
            return true;
        }

        // First, while nothing has been compiled or decoded yet, as a player meets it.
        double firstSightMs = MeasureFirstSights();

        // A first pass, thrown away, lets the compiler finish with the code.
        Array.ForEach(Battles, battle => Measure(battle.Enter));
        var results = Array.ConvertAll(Battles, battle =>
        {
            Figures figures = Measure(battle.Enter);
            Console.Error.WriteLine($"# {battle.Name}: {figures}");
            return figures;
        });

        Console.WriteLine($"frame_p99_ms {results.Max(figures => figures.P99Ms)}");
        Console.WriteLine($"batches_max {results.Max(figures => figures.Batches)}");
        Console.WriteLine($"alloc_kb_per_frame {results.Max(figures => figures.KbPerFrame)}");
        Console.WriteLine($"gen2_collections {results.Max(figures => figures.FullCollections)}");
        Console.WriteLine($"speed_x {results.Min(figures => figures.Speed)}");
        Console.WriteLine($"texture_mb {results.Max(figures => figures.TextureMb)}");
        Console.WriteLine($"first_sight_ms_max {firstSightMs}");
        return true;
    }

    static double MeasureArmies()
    {
        using var run = new ArmiesRun();
        run.Measure();
        List<double> ms = run.FrameMs;
        ms.Sort();
        Console.Error.WriteLine($"# armies: {run.Mustered} units, {run.FewestUnits} at the end, {ms.Average():F1} ms a frame on average, "
            + $"median {ms[ms.Count / 2]:F1}, p90 {ms[ms.Count * 9 / 10]:F1}, slowest {ms[^1]:F1}; collections {run.Collections}");
        return Math.Round(ms[ms.Count * 99 / 100], 1);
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
        using (var blind = new BenchRun(draws: false))
        {
            blind.Measure(enterBattle);
            speed = 1000.0 / blind.Setup.FramesPerSecond / blind.FrameMs.Average();
        }

        using var run = new BenchRun(draws: true);
        run.Measure(enterBattle);
        List<double> ms = run.FrameMs;
        ms.Sort();
        return new Figures(run.MostUnits, Math.Round(ms[ms.Count * 99 / 100], 2), Math.Round(ms[^1], 1), run.MostBatches,
            Math.Round(run.AllocatedBytes / 1024.0 / ms.Count, 2), run.FullCollections, (int)speed, (int)run.TextureMb);
    }

    sealed record Figures(
        int Units, double P99Ms, double SlowestMs, int Batches, double KbPerFrame, int FullCollections, int Speed, int TextureMb);
}
