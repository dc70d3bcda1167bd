namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Scripts.Enums;

/// <summary>The channel of the music: looping tracks that cross-fade, and that the sound option does not silence.</summary>
internal sealed class Music : Sound
{
    const float FadeInTime = 2;
    const float ChangeFadeOutTime = 0.5f;
    const float EndFadeOutTime = 2;
    const float RepeatGap = 2;

    Sequence? _fadeIn;

    public override void InitSourceDic() => LoadClips("Sounds/bgm", eBGMType.None, eBGMType.Count);

    public override AudioSource CreateSource()
    {
        var source = base.CreateSource();
        source.Loop = true;
        source.IgnoreListenerVolume = true;
        return source;
    }

    /// <summary>Fades the playing track out and this one in.</summary>
    public override void Play(string clipName, float volume)
    {
        if (CurAudioSource.Mute)
            return;

        CancelFades();
        if (CurAudioSource.IsPlaying)
        {
            Run(FadeOut(CurAudioSource, ChangeFadeOutTime));
            CurSoruceIndex++;
        }

        CurAudioSource.Clip = FindClip(clipName);
        if (CurAudioSource.Clip == null)
            return;

        CurVolume = volume;
        _fadeIn = Run(FadeIn(CurAudioSource, FadeInTime, Scale * volume));
    }

    public void Stop(float fadeoutTime)
    {
        CancelFades();
        Run(FadeOut(CurAudioSource, fadeoutTime));
    }

    public override void UpdateVolume(eSoundStateType type)
    {
        Scale = type switch
        {
            eSoundStateType.ON => 1,
            eSoundStateType.OFF => 0,
            _ => Scale,
        };

        // A fade still on its way up would bring back the music that has just been switched off.
        Stop(_fadeIn);
        CurAudioSource.Volume = CurVolume * Scale;
    }

    /// <summary>Plays the current track through once, fading in and out, and then again after a rest if it is to loop.</summary>
    public IEnumerator<Wait> _Play(float volume, bool loop)
    {
        do
        {
            var source = CurAudioSource;
            if (!source.IsAlive() || source.Clip is not { } clip)
                yield break;

            yield return Wait.For(FadeIn(source, FadeInTime, volume * Scale));
            yield return Wait.Seconds(clip.Length - FadeInTime - EndFadeOutTime);
            yield return Wait.For(FadeOut(source, EndFadeOutTime));
            yield return Wait.Seconds(RepeatGap);
        }
        while (loop);
    }

    void CancelFades()
    {
        StopAll();

        // A track that was on its way out would otherwise loop for ever at the volume it had reached.
        foreach (var entry in MyList)
        {
            if (entry.Source != CurAudioSource)
                entry.Source.Stop();
        }
    }
}
