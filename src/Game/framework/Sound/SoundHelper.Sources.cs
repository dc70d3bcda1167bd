namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

// Sources that stand alone, outside the two channels.
internal abstract partial class SoundHelper
{
    const float NearDistance = 4;
    const float FarDistance = 6;
    const float LoopNearDistance = 2;
    const float LoopFarDistance = 8;

    // Positional sounds are heard from a little beyond the picture's edges.
    const float AudibleViewScale = 1.2f;

    const float FadeInShare = 0.2f;

    public static AudioSource CreateAudioSource() => new SceneObject("AudioSource").Add<AudioSource>();

    public static AudioSource CreateAttachAudioSource(Transform parent)
    {
        var source = CreateAudioSource();
        source.Transform.SetParent(parent, keepWorld: false);
        return source;
    }

    public static AudioSource CreateAttach3DAudioSource(Transform parent, float volume, bool loop)
    {
        var source = CreateAttachAudioSource(parent);
        (source.Volume, source.Loop) = (volume, loop);
        MakePositional(source, NearDistance, FarDistance);
        return source;
    }

    /// <summary>A sound that follows <paramref name="parent"/>, on screen or not.</summary>
    public static AudioSource PlayAttach3DSound(eSoundType soundType, Transform parent, float volume, bool loop)
    {
        var source = CreateAttach3DAudioSource(parent, volume, loop);
        source.Clip = Inst.FindSoundClip(soundType);
        source.Play();
        return source;
    }

    /// <summary>
    /// Plays at a point of the world: once, or looping for <paramref name="playTime"/> seconds when that is not 0.
    /// </summary>
    /// <returns>Null when the point is well off screen or there is nothing to play.</returns>
    public static AudioSource? PlayAudioClip(AudioClip? clip, Vector3 position, float volume, float playTime)
    {
        if (clip == null || CreateInView(position, NearDistance, FarDistance) is not { } source)
            return null;

        Begin(source, clip, volume, loop: playTime != 0);
        source.Run(DestroyAfter(source, playTime != 0 ? playTime : clip.Length));
        return source;
    }

    /// <summary>A looping source that the sound option does not silence.</summary>
    public static AudioSource PlayBGM(AudioClip? clip, float volume, bool isPlay)
    {
        var source = CreateAudioSource();
        (source.Clip, source.Volume, source.Loop, source.IgnoreListenerVolume) = (clip, volume, true, true);
        if (isPlay)
            source.Play();
        return source;
    }

    /// <summary>Loops for <paramref name="playTime"/> seconds, or until its scene ends when that is not above 0.</summary>
    public static AudioSource PlayLoopSound(AudioClip? clip, float playTime, float volume)
    {
        var source = CreateAudioSource();
        Begin(source, clip, volume, loop: true);
        if (playTime > 0)
            source.Run(DestroyAfter(source, playTime));
        return source;
    }

    /// <summary>Loops at a point of the world until the caller destroys it; null when the point is well off screen.</summary>
    public static AudioSource? PlayLoopSound(AudioClip? clip, Vector3 position, float volume)
    {
        var source = CreateInView(position, LoopNearDistance, LoopFarDistance);
        if (source != null)
            Begin(source, clip, volume, loop: true);
        return source;
    }

    /// <summary>Swells and dies away over <paramref name="playTime"/> real seconds.</summary>
    public static AudioSource PlayFadeSound(AudioClip? clip, float playTime, float volume)
    {
        var source = CreateAttachAudioSource(Inst.Transform);
        Begin(source, clip, 0, loop: false);
        FadeInOut(source, playTime, volume);
        return source;
    }

    /// <summary>Fades a source in and out, then destroys its object.</summary>
    public static void FadeInOut(AudioSource audioSource, float fadeTime, float volume) =>
        Inst.Run(Swell(audioSource, fadeTime, volume));

    static IEnumerator<Wait> Swell(AudioSource source, float fadeTime, float volume)
    {
        yield return Wait.For(Sound.FadeIn(source, fadeTime * FadeInShare, volume));
        yield return Wait.For(Sound.FadeOut(source, fadeTime * (1 - FadeInShare)));
        source.Object.Destroy();
    }

    static IEnumerator<Wait> DestroyAfter(AudioSource source, float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        source.Object.Destroy();
    }

    static void Begin(AudioSource source, AudioClip? clip, float volume, bool loop)
    {
        (source.Clip, source.Volume, source.Loop) = (clip, volume, loop);
        source.Play();
    }

    static AudioSource? CreateInView(Vector3 position, float near, float far)
    {
        if (Camera.Main is not { } camera || !Util.GetCameraBounds(camera, new Vector2(AudibleViewScale)).Contains(position))
            return null;

        var source = new SceneObject("One shot audio").Add<AudioSource>();
        source.Transform.Position = position;
        MakePositional(source, near, far);
        return source;
    }

    static void MakePositional(AudioSource source, float near, float far) =>
        (source.MinDistance, source.MaxDistance, source.SpatialBlend, source.Rolloff) = (near, far, 1, Inst.CustomCurve);
}
