namespace CinderMarch.Playtest.Campaign;

/// <summary>
/// Fights single battles from a prepared save, every unit at the Warden's level and the reserves full, under each kind of
/// command, and prints how each went: what a player who leads earns over one who only sends troops, or only watches.
/// </summary>
sealed class TrialVerb : IVerb
{
    static readonly int[] _defaultLevels = [3, 5, 8, 12];

    public string Name => "trial";

    public string Usage => "[--levels 3,5,8,12] [--seeds 5] [--boss ID]";

    public bool Run(Arguments arguments)
    {
        string? levelList = arguments.Option("levels");
        int seeds = arguments.Number("seeds", 5);
        string? boss = arguments.Option("boss");
        arguments.End();
        int[] levels = levelList == null
            ? _defaultLevels
            : [.. levelList.Split(',').Select(word => int.TryParse(word, out int level)
                ? level : throw new UsageException("--levels is a list of numbers, such as 2,5,8"))];

        foreach (int level in levels)
        {
            foreach (var command in Enum.GetValues<Command>())
            {
                var trial = new Trial(level) { Command = command };
                var reports = Enumerable.Range(1, seeds)
                    .Select(seed => boss == null ? trial.InStage(seed) : trial.Against(boss, seed)).ToList();
                Console.WriteLine(Summary(level, command, reports));
            }
        }

        return true;
    }

    static string Summary(int level, Command command, List<BattleReport> reports)
    {
        static double Median(IEnumerable<double> values)
        {
            double[] sorted = [.. values.Order()];
            return sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        }

        return $"level {level,-3} {command,-5} won {reports.Count(report => report.Won)}/{reports.Count}"
            + $"  minutes {Median(reports.Select(report => (double)report.Minutes)),4:0.0}"
            + $"  kills {Median(reports.Select(report => (double)report.Kills)),3:0}"
            + $"  earned {Median(reports.Select(report => (double)report.Earned)),4:0}"
            + $"  spent {Median(reports.Select(report => (double)report.Spent)),4:0}"
            + $"  health {Median(reports.Select(report => (double)report.LowestHealth)) * 100,3:0}%";
    }
}
