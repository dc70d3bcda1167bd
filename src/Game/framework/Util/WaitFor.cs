/*
 * Builds a wait by repeating Wait.Frame; a count below one throws at the call, not at the first
 * step.
 */
namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Time;

internal static class WaitFor
{
    public static IEnumerator<Wait> Frames(int frameCount) => frameCount < 1
        ? throw new ArgumentOutOfRangeException(nameof(frameCount), "Cannot wait for less that 1 frame")
        : Enumerable.Repeat(Wait.Frame, frameCount).GetEnumerator();
}
