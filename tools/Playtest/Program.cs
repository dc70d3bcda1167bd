/*
 * Runs the verb named by the first argument and turns its outcome into the exit code: 0 for
 * success, 1 for a failed test, 2 for a wrong call, which also lists the usages.
 */
using System.Globalization;
using CinderMarch.Playtest;
using CinderMarch.Playtest.Bench;
using CinderMarch.Playtest.Campaign;
using CinderMarch.Playtest.Driver;
using CinderMarch.Playtest.Shots;
using CinderMarch.Playtest.Soak;

CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;

IVerb[] verbs = [new ShotsVerb(), new CampaignVerb(), new TrialVerb(), new SoakVerb(), new BenchVerb()];

try
{
    // Without arguments the name is null and matches no verb, so the slice below never meets an
    // empty array.
    var verb = Array.Find(verbs, verb => verb.Name == args.FirstOrDefault()) ?? throw new UsageException("name what to do");
    return verb.Run(new Arguments(args[1..])) ? 0 : 1;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"Playtest: {mistake.Message}");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  Playtest {verb.Name} {verb.Usage}");
    return 2;
}
catch (PlaytestException failure)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
