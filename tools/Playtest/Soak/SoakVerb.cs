namespace CinderMarch.Playtest.Soak;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.Enums;

/// <summary>Random input for a long time. The seed also chooses the save and the language to begin with.</summary>
sealed class SoakVerb : IVerb
{
    const int FramesPerSecond = 30;

    public string Name => "soak";
    public string Usage => "--seed N --minutes M";

    /// <summary>Throws at the first fault; otherwise says what the game held at the end.</summary>
    public static string Soak(int seed, int minutes)
    {
        SaveKind[] saves = [SaveKind.Late, SaveKind.New, SaveKind.Late, SaveKind.Early];
        eLanguage[] languages = Enum.GetValues<eLanguage>();
        using var game = new GameDriver(new GameSetup
        {
            Seed = seed,
            Save = saves[(uint)seed % saves.Length],
            Language = languages[(uint)seed % languages.Length],
            FramesPerSecond = FramesPerSecond,
        });

        var (monkey, watchdog, list) = (new Monkey(game, seed), new Watchdog(game), new DrawList());
        long frames = 0;
        game.Stepped += () =>
        {
            if (++frames % FramesPerSecond != 0)
                return;

            Runtime.Draw(list);
            watchdog.Check();
        };

        game.Step();
        while (frames < minutes * 60L * FramesPerSecond)
            monkey.Act();
        return watchdog.Census;
    }

    public bool Run(Arguments arguments)
    {
        (int seed, int minutes) = (arguments.Number("seed", 1), arguments.Number("minutes", 60));
        arguments.End();
        Console.WriteLine($"seed {seed}, {minutes} minutes: {Soak(seed, minutes)}");
        return true;
    }
}
