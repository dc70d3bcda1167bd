namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

/// <summary>
/// The one door to music and sound. It outlives scene loads and soft restarts, so the music plays on through them.
/// <c>None</c>, and a name without a clip, play nothing.
/// </summary>
internal abstract partial class SoundHelper : DontDestroy<SoundHelper>
{
    /// <summary>The volume of a positional source over its distance, from its minimum distance (0) to its maximum (1).</summary>
    public Curve CustomCurve = null!;

    public Music m_Music = null!;
    public Sound m_Sound = null!;

    // Effects are played many times a frame, so their names are not looked up through reflection each time.
    static readonly Dictionary<eSoundType, string> _soundNames =
        Enum.GetValues<eSoundType>().ToDictionary(type => type, type => $"{type}");

    /// <summary>Applies the player's sound option.</summary>
    public abstract void UpdateSoundOption();

    /// <summary>Applies the player's music option.</summary>
    public abstract void UpdateMusicOption();

    public void UpdateSoundVolume(eSoundStateType type) => m_Sound.UpdateVolume(type);

    public void PlaySound(eSoundType type)
    {
        if (type != eSoundType.None)
            m_Sound.Play(NameOf(type));
    }

    public void PlaySound(eSoundType type, float volume)
    {
        if (type != eSoundType.None)
            m_Sound.Play(NameOf(type), volume);
    }

    /// <inheritdoc cref="PlayAudioClip"/>
    public AudioSource? PlaySound(eSoundType type, Vector3 position, float volume = 1, float playTime = 0) =>
        type == eSoundType.None ? null : m_Sound.Play(NameOf(type), position, volume, playTime);

    /// <param name="delay">Seconds of game time.</param>
    public void PlayDelaySound(eSoundType type, float delay)
    {
        if (delay <= 0)
            PlaySound(type);
        else if (type != eSoundType.None)
            Run(PlayAfter(type, delay));
    }

    public void PlayRandSound(params IReadOnlyList<eSoundType>? types)
    {
        if (types is { Count: > 0 })
            PlaySound(types[Rng.Range(0, types.Count)]);
    }

    /// <summary>True only for a clip that was set on the current source itself; one-shots do not count.</summary>
    public bool IsPlaying(eSoundType type) => m_Sound.IsPlaying(NameOf(type));

    public AudioClip? FindSoundClip(eSoundType type) => type == eSoundType.None ? null : m_Sound.FindClip(NameOf(type));

    public AudioSource? PlayFadeSound(eSoundType type, float playTime, float volume) =>
        type == eSoundType.None ? null : PlayFadeSound(FindSoundClip(type), playTime, volume);

    public AudioSource? PlayLoopSound(eSoundType type, float playTime, float volume) =>
        type == eSoundType.None ? null : PlayLoopSound(FindSoundClip(type), playTime, volume);

    protected override void OnAwake()
    {
        m_Music.Init();
        m_Sound.Init();
        UpdateSoundOption();
        UpdateMusicOption();
    }

    static string NameOf(eSoundType type) => _soundNames.GetValueOrDefault(type) ?? type.ToString();

    IEnumerator<Wait> PlayAfter(eSoundType type, float delay)
    {
        yield return Wait.Seconds(delay);
        PlaySound(type);
    }
}
