namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;

/// <summary>One source of a channel's pool.</summary>
internal sealed class AudioSourceData(AudioSource source, float volume)
{
    public AudioSource Source { get; } = source;

    /// <summary>The volume last asked of this source, before the player's option is applied.</summary>
    public float Volume { get; set; } = volume;
}
