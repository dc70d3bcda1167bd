/*
 * Steers the music channel by track and keeps extra looping layers beside it, one living source
 * per track. The main track goes through m_Music, which cross-fades; layers start and stop at once
 * on sources of their own. Both share the channel's scale, and layer lookups go through
 * GetAddedMusic, which hides destroyed sources.
 */
namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;

internal abstract partial class SoundHelper
{
    // Layers that play beside the music channel. They belong to their scene, so an entry may have been destroyed.
#pragma warning disable IDE1006 // names fixed by the game's data layout
    readonly Dictionary<eBGMType, AudioSource> AddedMusicList = [];
#pragma warning restore IDE1006

    /// <summary>Cross-fades to a track, unless it is playing already.</summary>
    public void PlayBGM(eBGMType type, float volume = 1)
    {
        if (type != eBGMType.None && !IsPlaying(type))
            m_Music.Play(type.ToString(), volume);
    }

    /// <summary>
    /// Compares the clip name of the channel's current source, so a track still fading out on an
    /// earlier source does not count.
    /// </summary>
    public bool IsPlaying(eBGMType type) => m_Music.IsPlaying(type.ToString());

    public void StopBGM(float fadeoutTime) => m_Music.Stop(fadeoutTime);

    public void UpdateMusicVolume(eSoundStateType type)
    {
        // Must come first: it sets the Scale that the layers are then given.
        m_Music.UpdateVolume(type);
        SetAddedMusicVolume(m_Music.Scale);
    }

    public AudioClip? FindMusicClip(eBGMType type) => type == eBGMType.None ? null : m_Music.FindClip(type.ToString());

    public void AddMusic(eBGMType type, float volume, bool isPlay)
    {
        // A destroyed layer counts as absent and its entry is overwritten; a living one keeps its
        // volume and state.
        if (type != eBGMType.None && GetAddedMusic(type) == null)
            AddedMusicList[type] = PlayBGM(FindMusicClip(type), m_Music.Scale * volume, isPlay);
    }

    public void PlayAddedMusic(eBGMType type)
    {
        if (GetAddedMusic(type) is { IsPlaying: false } source)
            source.Play();
    }

    /// <summary>
    /// The entry stays, so PlayAddedMusic can start the layer again.
    /// </summary>
    public void StopAddedMusic(eBGMType type) => GetAddedMusic(type)?.Stop();

    public void SetAddedMusicVolume(eBGMType type, float volume) => GetAddedMusic(type)?.Volume = volume;

    public void SetAddedMusicVolume(float volume)
    {
        foreach (var type in AddedMusicList.Keys)
            SetAddedMusicVolume(type, volume);
    }

    public AudioSource? GetAddedMusic(eBGMType type) =>
        AddedMusicList.TryGetValue(type, out var source) && source.IsAlive() ? source : null;

    public void ClearAddedMusic()
    {
        foreach (var type in AddedMusicList.Keys)
            GetAddedMusic(type)?.Object.Destroy();
        AddedMusicList.Clear();
    }
}
