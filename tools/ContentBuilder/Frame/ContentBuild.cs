/*
 * Runs the stages in order under a lock file, so that builds sharing a cache folder take turns.
 * For each stage, RunStage plans the jobs, compares fingerprints with the ledger and bakes the
 * stale ones in parallel; RemoveUnplanned then deletes what the stage's steps used to write. The
 * first stage with errors ends the run, and leftovers are cleared only after a run without any.
 * Errors, baked names and job names pile up in the fields, so an instance serves a single Run.
 */
namespace CinderMarch.ContentBuilder.Frame;

using System.Collections.Concurrent;
using System.Diagnostics;

/// <summary>
/// Brings the baked content up to date: bakes the jobs whose inputs changed and removes what no job writes any more.
/// </summary>
sealed class ContentBuild(ContentTree tree, IBuildStep[][] stages)
{
    static readonly TimeSpan _lockPollInterval = TimeSpan.FromMilliseconds(100);

    readonly ConcurrentBag<ContentError> _errors = [];
    readonly ConcurrentBag<string> _baked = [];
    /// <summary>
    /// Filled only while planning, on the calling thread, so unlike the two bags it needs no
    /// locking.
    /// </summary>
    readonly HashSet<string> _jobNames = [];

    public BuildReport Run()
    {
        var timer = Stopwatch.StartNew();
        using var exclusive = WaitForOtherBuilds();
        var ledger = new BuildLedger(Path.Combine(tree.Cache, "ledger.json"));

        foreach (var stage in stages)
        {
            RunStage(stage, ledger);

            // Later stages check their names against this one's output, and would only repeat its errors.
            if (!_errors.IsEmpty)
                break;

            // What this stage no longer bakes goes before a later stage looks, or a picture whose source was deleted would
            // pass the checks once and then be missing from the game.
            RemoveUnplanned(stage, ledger);
        }

        // After a failure the later stages have not planned, so their good files would look like
        // leftovers and be deleted.
        if (_errors.IsEmpty)
            RemoveLeftovers(ledger);

        var mistakes = _errors.Distinct().OrderBy(error => error.File, StringComparer.Ordinal).ThenBy(error => error.Line);
        return new BuildReport(_jobNames.Count, [.. _baked.Order(StringComparer.Ordinal)], [.. mistakes], timer.Elapsed);
    }

    void RunStage(IBuildStep[] steps, BuildLedger ledger)
    {
        // Plan is lazy and records names as it goes, so it must be enumerated just once; a second
        // pass would report every job as a duplicate.
        var planned = steps.SelectMany(Plan).ToArray();
        foreach (var work in planned)
            ledger.Claim(work.Job.Name, work.Step);

        // The fingerprint is taken before baking. An input edited during the bake therefore no
        // longer matches the recorded print, and the next build bakes it again.
        var stale = planned.AsParallel().AsOrdered()
            .Select(work => (work.Job, work.CodeVersion, work.Step, Print: Fingerprint.Of(work.Job.Inputs, work.CodeVersion)))
            .Where(work => !ledger.IsCurrent(work.Job.Name, work.Print))
            .ToArray();
        if (stale.Length == 0)
            return;

        // Forgotten first, so that a build that is interrupted cannot leave half-written files on record as good.
        foreach (var work in stale)
            ledger.Forget(work.Job.Name);
        ledger.Save();

        // Hands out jobs as threads become free, so a few slow ones do not hold up a fixed share
        // of the rest.
        Parallel.ForEach(Partitioner.Create(stale, loadBalance: true), work =>
        {
            var context = new BakeContext(tree, work.CodeVersion);
            context.Guard(work.Job.Inputs.FirstOrDefault(tree.Root), () => work.Job.Bake(context));
            _baked.Add(work.Job.Name);
            foreach (var error in context.Errors)
                _errors.Add(error);
            // A failed job stays forgotten, so it is tried again next time even if its inputs are
            // unchanged.
            if (!context.Failed)
                ledger.Record(work.Job.Name, work.Print, context.Outputs, work.Step);
        });
        ledger.Save();
    }

    IEnumerable<(BakeJob Job, string CodeVersion, string Step)> Plan(IBuildStep step)
    {
        // The package list counts as code of every step, so a new library version bakes everything
        // again. Folders stand for the C# files below them.
        var code = step.Code.Append("Directory.Packages.props")
            .Select(path => Path.Combine(tree.Root, path))
            .SelectMany(path => Directory.Exists(path) ? ContentTree.FilesBelow(path, "*.cs") : [path]);
        var codeVersion = Fingerprint.Of(code);

        foreach (var job in step.Plan(tree))
        {
            // The first job keeps the name; a later one with the same name is reported and never
            // baked.
            if (_jobNames.Add(job.Name))
                yield return (job, codeVersion, StepName(step));
            else
                _errors.Add(new ContentError(job.Inputs.FirstOrDefault(tree.Root), 1,
                    $"two sources are both baked to {job.Name}"));
        }
    }

    static string StepName(IBuildStep step) => step.GetType().Name;

    void RemoveUnplanned(IBuildStep[] stage, BuildLedger ledger)
    {
        // Limited to this stage's steps, because jobs of later stages are not planned yet and
        // would seem abandoned.
        var steps = stage.Select(StepName).ToHashSet();
        foreach (var job in ledger.JobsOf(steps).Where(job => !_jobNames.Contains(job)).ToArray())
        {
            foreach (var file in ledger.OutputsOf(job).Where(File.Exists))
                File.Delete(file);
            ledger.Forget(job);
        }

        ledger.Save();
    }

    void RemoveLeftovers(BuildLedger ledger)
    {
        // Paths are compared as exact text, which works because both sides are full paths under
        // Output.
        var wanted = _jobNames.SelectMany(ledger.OutputsOf);
        foreach (var file in ContentTree.FilesBelow(tree.Output, "*").Except(wanted))
            File.Delete(file);
    }

    FileStream WaitForOtherBuilds()
    {
        Directory.CreateDirectory(tree.Cache);
        var path = Path.Combine(tree.Cache, "lock");
        while (true)
        {
            try
            {
                return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                Thread.Sleep(_lockPollInterval);
            }
        }
    }
}
