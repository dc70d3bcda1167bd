namespace CinderMarch.Engine.Audio;

using CinderMarch.Engine.Scene;

/// <summary>What every <see cref="AudioSource"/> plays into.</summary>
public static class Audio
{
    /// <summary>
    /// Set by a host that has somewhere to send the sound. Without one nothing is decoded,
    /// and sources still start and end on time.
    /// </summary>
    public static Mixer? Mixer { get; set; }

    /// <summary>Scales every source that does not <see cref="AudioSource.IgnoreListenerVolume"/>.</summary>
    public static float ListenerVolume { get; set; } = 1;

    [ResetsStatics]
    static void ResetStatics() => (Mixer, ListenerVolume) = (null, 1);
}
