namespace CinderMarch.Engine.Audio;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>
/// Plays its <see cref="Clip"/>, and any number of one-shots, on real time. It falls silent when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    // Even a sound at the very edge is heard in both ears.
    const float WidestPan = 0.6f;

    MixerTrack? _clipTrack;
    MixerTrack? _shotTrack;
    double _clipStart;
    double _shotStart;
    AudioClip? _lastShot;

    /// <summary>Changing it stops the clip that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Release(ref _clipTrack);
            field = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool IgnoreListenerVolume { get; set; }

    /// <summary>From 0, heard alike everywhere, to 1, heard from where the source stands as seen from the main camera.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>Within this many world units a positional source is at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 10;

    /// <summary>The volume from <see cref="MinDistance"/> (at 0) to <see cref="MaxDistance"/> (at 1) and beyond.</summary>
    public Curve Rolloff { get; set; } = DefaultRolloff;

    /// <summary>The clip, or the latest one-shot, has been started and has neither ended nor been stopped.</summary>
    public bool IsPlaying =>
        (_clipTrack != null && (Loop || Clock.RealNowPrecise < _clipStart + Clip!.Length))
        || (_shotTrack != null && Clock.RealNowPrecise < _shotStart + _lastShot!.Length);

    static Curve DefaultRolloff { get; } = new(new(0, 1, -1, -1), new(1, 0, -1, -1));

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Release(ref _clipTrack);
        if (Clip == null || !IsRunning)
            return;

        (_clipTrack, _clipStart) = (new MixerTrack(), Clock.RealNowPrecise);
        UpdateTracks();
        Audio.Mixer?.Start(new Voice(Clip, _clipTrack, 1, mayLoop: true));
    }

    /// <summary>Plays a clip once, over whatever the source is playing.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (!IsRunning)
            return;

        _shotTrack ??= new MixerTrack();
        (_lastShot, _shotStart) = (clip, Clock.RealNowPrecise);
        UpdateTracks();
        Audio.Mixer?.Start(new Voice(clip, _shotTrack, volumeScale, mayLoop: false));
    }

    /// <summary>Stops the clip and the one-shots.</summary>
    public void Stop()
    {
        Release(ref _clipTrack);
        Release(ref _shotTrack);
    }

    protected override void LateUpdate() => UpdateTracks();

    protected override void OnDisable() => Stop();

    static void Release(ref MixerTrack? track)
    {
        track?.Stopped = true;
        track = null;
    }

    void UpdateTracks()
    {
        Vector2 gain = Gain();
        Apply(_clipTrack);
        Apply(_shotTrack);

        void Apply(MixerTrack? track)
        {
            if (track != null)
                (track.Left, track.Right, track.Loop) = (gain.X, gain.Y, Loop);
        }
    }

    Vector2 Gain()
    {
        float level = Mute ? 0 : MathUtil.Clamp01(Volume) * (IgnoreListenerVolume ? 1 : Audio.ListenerVolume);
        if (SpatialBlend <= 0 || Camera.Main is not { } listener)
            return new Vector2(level);

        Vector2 offset = (Transform.Position - listener.Transform.Position).XY();
        float loudness = Rolloff.Evaluate((offset.Length() - MinDistance) / (MaxDistance - MinDistance));
        float pan = Math.Clamp(offset.X / MaxDistance, -1, 1) * WidestPan;
        Vector2 placed = Vector2.Min(Vector2.One, new Vector2(1 - pan, 1 + pan)) * loudness;
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * level;
    }
}
