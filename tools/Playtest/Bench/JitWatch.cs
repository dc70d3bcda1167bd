namespace CinderMarch.Playtest.Bench;

using System.Collections.Concurrent;
using System.Diagnostics.Tracing;
using System.Globalization;

/// <summary>
/// Lists the methods that the runtime compiles while it listens, with the frame that was running: what was not compiled
/// ahead, or whose ahead code was refused, stalls the game's thread; what runs hot is compiled again on a worker.
/// </summary>
sealed class JitWatch : EventListener
{
    const string RuntimeSource = "Microsoft-Windows-DotNETRuntime";
    const EventKeywords JitKeyword = (EventKeywords)0x10;
    const int MethodLoadVerbose = 143;
    const int TierShift = 7, TierMask = 0x7;
    const int RejectedAheadFlag = 0x40;

    readonly ConcurrentQueue<Compile> _compiled = new();
    volatile bool _listening;
    volatile int _frame;

    /// <summary>How the runtime compiled a method, in the order of its tiers.</summary>
    public enum Tier { Unknown, MinimalOptimization, Optimized, Quick, Hot, Ahead, Prejit, HotInLoop }

    public int Frame { set => _frame = value; }

    public bool Listening { set => _listening = value; }

    /// <summary>The methods compiled while listening, in order.</summary>
    public IEnumerable<Compile> Compiled => _compiled;

    /// <summary>Prints, to the error stream, what compiled on the game's thread in the slowest frames, and a tally of the rest.</summary>
    public void Report(List<double> frameMs, int frames)
    {
        Compile[] all = [.. _compiled];
        Compile[] stalling = Array.FindAll(all, c => c.OnGameThread);
        Console.Error.WriteLine($"# compiled while timed: {all.Length}, {stalling.Length} of them on the game's thread in "
            + $"{stalling.Select(c => c.Frame).Distinct().Count()} frames; by tier: "
            + string.Join(", ", all.GroupBy(c => (c.Tier, c.OnGameThread)).Select(g => $"{g.Key.Tier}{(g.Key.OnGameThread ? "" : " (worker)")} {g.Count()}")));
        const int Parts = 10;
        int part = frameMs.Count / Parts;
        Console.Error.WriteLine("# p99 of each tenth of the battle: " + string.Join(" ", Enumerable.Range(0, Parts).Select(i =>
            frameMs.GetRange(i * part, part).Order().ElementAt(part * 99 / 100).ToString("F2", CultureInfo.InvariantCulture))));
        foreach (int frame in Enumerable.Range(0, frameMs.Count).OrderByDescending(f => frameMs[f]).Take(frames))
        {
            string[] names = [.. stalling.Where(c => c.Frame == frame).Select(c => c.ToString())];
            Console.Error.WriteLine($"#   frame {frame}: {frameMs[frame]:F2} ms, {names.Length} compiled{(names.Length > 0 ? ": " : "")}{string.Join(", ", names)}");
        }

        foreach (var type in stalling.GroupBy(c => c.Type).OrderByDescending(g => g.Count()))
            Console.Error.WriteLine($"#     {type.Count(),4} {type.Key}: {string.Join(", ", type.Select(c => c.Method).Distinct())}");
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == RuntimeSource)
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (!_listening || written.EventId != MethodLoadVerbose || written.Payload is not { Count: >= 9 } payload)
            return;
        int flags = Convert.ToInt32(payload[5], CultureInfo.InvariantCulture);
        var tier = (Tier)((flags >> TierShift) & TierMask);

        // Events reach a listener on a thread of its own, so who compiled is told by the tier: hot code is compiled again by a
        // worker, the rest by its first caller, which in a timed frame is the game.
        bool onGameThread = tier is not (Tier.Hot or Tier.HotInLoop);
        _compiled.Enqueue(new Compile(_frame, $"{payload[6]}", $"{payload[7]}", tier, (flags & RejectedAheadFlag) != 0, onGameThread));
    }

    public readonly record struct Compile(int Frame, string Type, string Method, Tier Tier, bool RejectedAhead, bool OnGameThread)
    {
        public override string ToString() => $"{Type}::{Method} ({Tier}{(RejectedAhead ? ", ahead code refused" : "")})";
    }
}
