namespace CinderMarch.framework.Util;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

// Questions about a model's clips, and playing them on real time.
internal static partial class Extension
{
    const int MostFramesUntilClipStarts = 100;

    public static bool IsValidClip([NotNullWhen(true)] this ModelAnimator? anim, [NotNullWhen(true)] string? clip) =>
        anim.IsAlive() && anim[clip] is not null;

    public static float GetLength(this ModelAnimator? anim, string? clip) => anim.IsValidClip(clip) ? anim[clip]!.Length : 0;

    public static WrapMode GetWrapMode(this ModelAnimator? anim, string? clip) => anim.IsValidClip(clip) ? anim[clip]!.Wrap : default;

    /// <summary>The playing clip with the most weight.</summary>
    public static ClipState? GetCurState(this ModelAnimator anim) => anim.States.Where(state => state.Enabled).MaxBy(state => state.Weight);

    public static List<ClipState> GetCurStates(this ModelAnimator anim) => [.. anim.States.Where(state => state is { Enabled: true, Weight: > 0 })];

    public static void PlayingLog(this ModelAnimator anim)
    {
        foreach (ClipState state in anim.States.Where(state => state.Enabled))
            Log.Info("Played: {0}", state.Name);
    }

    /// <summary>Ends when the clip has reached that time, or is not playing (any more).</summary>
    public static IEnumerator<Wait> WaitTime(this ModelAnimator? anim, string? clip, float time)
    {
        if (!anim.IsAlive() || anim[clip] is not { Enabled: true } state)
            yield break;

        for (int waits = 0; state.Time == 0; waits++)
        {
            if (waits == MostFramesUntilClipStarts)
                yield break;
            yield return Wait.Frame;
        }

        while (state.Time < time && state.Enabled && anim.IsAlive())
            yield return Wait.Frame;
    }

    /// <summary>On game time this only starts the clip. On real time it drives it to its end, a loop for ever, and then calls back.</summary>
    public static IEnumerator<Wait> Play(this ModelAnimator animation, string clipName, bool useTimeScale, Action? callback = null) =>
        animation.CrossFade(clipName, useTimeScale, 0, callback);

    /// <inheritdoc cref="Play"/>
    public static IEnumerator<Wait> CrossFade(
        this ModelAnimator animation, string clipName, bool useTimeScale, float fadeLenght, Action? callback = null)
    {
        if (animation.CrossFade(clipName, fadeLenght) is not { } state || useTimeScale)
            yield break;

        double start = Clock.RealNowPrecise;
        for (bool running = true; running && animation.IsAlive();)
        {
            float progress = (float)(Clock.RealNowPrecise - start);
            state.Time = progress;
            if (state.Weight < 1 && fadeLenght > 0)
                state.Weight = MathF.Min(1, progress / fadeLenght);
            animation.Sample();

            if (progress >= state.Length)
                (running, start) = (state.Wrap == WrapMode.Loop, Clock.RealNowPrecise);
            yield return Wait.EndOfFrame;
        }

        yield return Wait.Frame;
        callback?.Invoke();
    }
}
