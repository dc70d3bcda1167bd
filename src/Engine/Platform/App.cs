namespace CinderMarch.Engine.Platform;

using CinderMarch.Engine.Scene;

/// <summary>The running application and the platform under it.</summary>
public static class App
{
    const int DefaultFrameRate = 60;

    public static IPlatform Platform { get; internal set; } = new HeadlessPlatform();

    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>Frames a second that the host aims at.</summary>
    public static int TargetFrameRate { get; set; } = DefaultFrameRate;

    /// <summary>Frames a second while <see cref="AtRest"/>; a loop of up to as many pictures a second still shows every one.</summary>
    public const int RestFrameRate = 30;

    /// <summary>
    /// Set by the game while nothing on screen moves but its idle loops (a fire, the weather, breathing), so that the host
    /// may draw at <see cref="RestFrameRate"/>: a renderer that paints in software then blends half the pixels a second.
    /// </summary>
    public static bool AtRest { get; set; }

    /// <summary>Frames a second that the host aims at now.</summary>
    public static int FrameRate => AtRest ? Math.Min(RestFrameRate, TargetFrameRate) : TargetFrameRate;

    public static bool InBackground { get; internal set; }
    public static bool QuitRequested { get; private set; }

    /// <summary>Why the game cannot go on, in words for the player; null in a sound run.</summary>
    public static string? AbortReason { get; private set; }

    /// <summary>Ends the run as a failure. The host shows the reason.</summary>
    public static void Abort(string reason) => (AbortReason, QuitRequested) = (reason, true);

    /// <summary>Asks the host to end the run after this frame.</summary>
    public static void Quit() => QuitRequested = true;

    [ResetsStatics]
    static void ResetStatics() =>
        (TargetFrameRate, AtRest, InBackground, QuitRequested, AbortReason) = (DefaultFrameRate, false, false, false, null);
}
