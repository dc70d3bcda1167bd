namespace CinderMarch.Desktop.Host;

using System.Diagnostics;
using static SDL.SDL3;

/// <summary>Holds the loop to a frame rate and measures each frame.</summary>
sealed class FramePacer
{
    // After a longer stall, such as loading, the game carries on from where it was: a fade is seen and not skipped.
    const double LongestFrame = 0.25;

    const double NanosecondsPerSecond = 1e9;

    /// <summary>Below this the wait for an event is too coarse, and the rest of the sleep is precise.</summary>
    const int MillisecondsToWatch = 2;

    readonly Stopwatch _watch = Stopwatch.StartNew();
    double _lastFrame;
    double _due;

    double Now => _watch.Elapsed.TotalSeconds;

    /// <summary>
    /// Sleeps until the next frame is due and gives the seconds since the last one. Told to <paramref name="wakeOnEvent"/>,
    /// it ends the sleep as soon as the player does something, so that a slow frame rate never delays the answer to a touch.
    /// </summary>
    public unsafe float WaitForFrame(int framesPerSecond, bool wakeOnEvent = false)
    {
        // Counted from when the last frame was due, not from when it came, so that oversleeping does not add up.
        _due = Math.Max(_due + 1.0 / framesPerSecond, Now);
        if (wakeOnEvent)
        {
            // Whole milliseconds while an event may come; the event stays in the queue for the frame to take.
            while (_due - Now is >= MillisecondsToWatch / 1000.0 and var left)
            {
                if (SDL_WaitEventTimeout(null, (int)(left * 1000)))
                {
                    _due = Now;
                    break;
                }
            }
        }

        if (_due - Now is > 0 and var wait)
            SDL_DelayPrecise((ulong)(wait * NanosecondsPerSecond));

        double elapsed = Now - _lastFrame;
        _lastFrame += elapsed;
        return (float)Math.Min(elapsed, LongestFrame);
    }

    /// <summary>Forgets the time since the last frame.</summary>
    public void Restart() => _due = _lastFrame = Now;
}
