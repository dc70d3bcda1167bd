namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;

/// <summary>The channel of the sound effects: their clips by name, and a pool of sources that play them in turn.</summary>
internal class Sound : Component
{
    /// <summary>The player's option for this channel: 1 or 0.</summary>
    public float Scale = 1;

    public int AudioSourceCount = 1;

    protected readonly List<AudioSourceData> MyList = [];
    protected Dictionary<string, AudioClip>? mSourceDic;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    int mCurSoruceIndex;
#pragma warning restore IDE1006

    public int CurSoruceIndex
    {
        get => mCurSoruceIndex;
        set => mCurSoruceIndex = value < MyList.Count ? value : 0;
    }

    public virtual AudioSource CurAudioSource => MyList[CurSoruceIndex].Source;

    public virtual float CurVolume
    {
        get => MyList[CurSoruceIndex].Volume;
        set => MyList[CurSoruceIndex].Volume = value;
    }

    /// <summary>The first use loads every clip of the channel.</summary>
    public IReadOnlyDictionary<string, AudioClip> SourceDic
    {
        get
        {
            if (mSourceDic == null)
                InitSourceDic();
            return mSourceDic!;
        }
    }

    /// <summary>Starts the source from silence and raises it to <paramref name="volume"/>, on real time.</summary>
    public static IEnumerator<Wait> FadeIn(AudioSource? audioSource, float fadeTime, float volume)
    {
        if (!audioSource.IsAlive())
            yield break;

        audioSource.Volume = 0;
        audioSource.Play();
        for (var elapsed = 0f; audioSource.Volume < volume; elapsed += Clock.RealDelta)
        {
            audioSource.Volume = volume * Progress(elapsed, fadeTime);
            yield return Wait.Frame;
        }

        audioSource.Volume = volume;
    }

    /// <summary>Lowers the source to silence, on real time, and stops it.</summary>
    public static IEnumerator<Wait> FadeOut(AudioSource? audioSource, float fadeTime)
    {
        if (!audioSource.IsAlive())
            yield break;

        var start = audioSource.Volume;
        for (var elapsed = 0f; audioSource.Volume > 0; elapsed += Clock.RealDelta)
        {
            audioSource.Volume = start * (1 - Progress(elapsed, fadeTime));
            yield return Wait.Frame;
        }

        audioSource.Volume = 0;
        audioSource.Stop();
    }

    public virtual bool IsPlaying(string clipName) =>
        CurAudioSource.IsAlive() && CurAudioSource.IsPlaying && CurAudioSource.Clip?.Name == clipName;

    public virtual void InitSourceDic() => LoadClips("Sounds/sfx", eSoundType.None, eSoundType.Count);

    public virtual AudioSource CreateSource() => SoundHelper.CreateAttachAudioSource(Transform);

    public virtual void Init()
    {
        foreach (var entry in MyList)
            entry.Source.Object.Destroy();
        MyList.Clear();

        for (var i = 0; i < AudioSourceCount; i++)
            MyList.Add(new AudioSourceData(CreateSource(), 1));
        CurSoruceIndex = 0;
    }

    public virtual AudioClip? FindClip(string? clipName) =>
        string.IsNullOrEmpty(clipName) ? null : SourceDic.GetValueOrDefault(clipName);

    public virtual void UpdateSound() { }

    /// <summary>Plays the clip once on the next source of the pool.</summary>
    public virtual void Play(string clipName)
    {
        CurVolume = 1;
        CurSoruceIndex++;
        PlayOnce(clipName, 1);
    }

    /// <summary>Plays the clip once on the current source.</summary>
    public virtual void Play(string clipName, float volume)
    {
        CurVolume = volume;
        PlayOnce(clipName, volume);
    }

    public virtual AudioSource? Play(string clipName, Vector3 position) => Play(clipName, position, 1);

    public virtual AudioSource? Play(string clipName, Vector3 position, float volume) => Play(clipName, position, volume, 0);

    /// <inheritdoc cref="SoundHelper.PlayAudioClip"/>
    public virtual AudioSource? Play(string clipName, Vector3 position, float volume, float playTime)
    {
        CurVolume = volume;
        return CurAudioSource.Mute ? null : SoundHelper.PlayAudioClip(FindClip(clipName), position, volume, playTime);
    }

    public virtual bool IsPlay(eSoundStateType type) => type == eSoundStateType.ON && CurAudioSource.IsPlaying;

    public virtual void Stop()
    {
        CurAudioSource.Stop();
        CurAudioSource.Clip = null;
    }

    /// <summary>Applies to the current source only.</summary>
    public virtual void UpdateVolume(eSoundStateType type)
    {
        var scale = type == eSoundStateType.ON ? Scale : 0;
        CurAudioSource.Volume = scale * CurVolume;
        CurAudioSource.Mute = scale <= 0;
    }

    /// <summary>Loads the clip of every member of an enumeration but its two end markers. A missing one is skipped.</summary>
    protected void LoadClips<T>(string folder, T none, T count) where T : struct, Enum
    {
        mSourceDic = [];
        foreach (var member in Enum.GetValues<T>().Except([none, count]))
        {
            if (AudioClip.Load($"{folder}/{member}") is { } clip)
                mSourceDic[clip.Name] = clip;
        }
    }

    static float Progress(float elapsed, float duration) => elapsed < duration ? elapsed / duration : 1;

    void PlayOnce(string clipName, float volume)
    {
        if (!CurAudioSource.Mute && FindClip(clipName) is { } clip)
            CurAudioSource.PlayOneShot(clip, volume);
    }
}
