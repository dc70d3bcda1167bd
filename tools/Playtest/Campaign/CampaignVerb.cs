/*
 * Turns the options into a seed, a goal and a diary, then has a Campaign play rounds until the
 * Chronicle, which looks in as the same game steps, has recorded the goal.
 */
namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Playtest.Driver;

/// <summary>Plays a new save as a sensible person would, and prints the minute of each milestone.</summary>
sealed class CampaignVerb : IVerb
{
    public string Name => "campaign";

    public string Usage => $"[--seed 1] [--until {MilestoneNames}] [--diary FILE]";

    static string MilestoneNames => string.Join('|', Milestone.All.Select(milestone => milestone.Name));

    public bool Run(Arguments arguments)
    {
        int seed = arguments.Number("seed", new GameSetup().Seed);
        string until = arguments.Option("until") ?? Milestone.Ending.Name;
        string? diaryPath = arguments.Option("diary");
        arguments.End();
        var goal = Milestone.All.FirstOrDefault(milestone => milestone.Name == until)
            ?? throw new UsageException($"--until is one of {MilestoneNames}");

        // Opened only once the goal is known, because StreamWriter empties an existing file.
        // Flushing every write keeps the entries of a run that ends in an exception.
        using var diary = diaryPath == null ? TextWriter.Null : new StreamWriter(diaryPath) { AutoFlush = true };
        using var game = new GameDriver(new GameSetup { Seed = seed, FramesPerSecond = Campaign.FramesPerSecond });
        var chronicle = new Chronicle(game, diary);
        chronicle.Reached += (milestone, minutes) => Console.WriteLine($"{milestone.Name} {minutes:0}");
        new Campaign(new Player(game), chronicle).PlayTo(goal);
        // PlayTo throws once play passes three times the goal's target minutes, so getting here
        // means the goal was reached.
        return true;
    }
}
