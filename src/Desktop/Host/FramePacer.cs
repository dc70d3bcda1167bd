namespace CinderMarch.Desktop.Host;

using System.Diagnostics;
using static SDL.SDL3;

/// <summary>Holds the loop to a frame rate and measures each frame.</summary>
sealed class FramePacer
{
    // After a longer stall, such as loading, the game carries on from where it was: a fade is seen and not skipped.
    const double LongestFrame = 0.25;

    const double NanosecondsPerSecond = 1e9;

    readonly Stopwatch _watch = Stopwatch.StartNew();
    double _lastFrame;
    double _due;

    double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>Sleeps until the next frame is due and gives the seconds since the last one.</summary>
    public float WaitForFrame(int framesPerSecond)
    {
        // Counted from when the last frame was due, not from when it came, so that oversleeping does not add up.
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        if (_due - Now is > 0 and var wait)
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));

        double elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return (float)Math.Min(elapsed, LongestFrame);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _due = _lastFrame = Now;
}
