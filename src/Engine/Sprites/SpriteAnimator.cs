namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Plays a collection's clips on the sprite of its object.</summary>
public sealed class SpriteAnimator : Component
{
    /// <summary>The sprite on the same object; one is added when there is none.</summary>
    public SpriteRenderer Sprite => field ??= Object.GetOrAdd<SpriteRenderer>();

    /// <summary>Where clips are looked up by name.</summary>
    public SpriteCollection? Library { get; set; }

    public SpriteClip? CurrentClip { get; private set; }

    /// <summary>The name of the clip that <see cref="PlayAutomatically"/> starts.</summary>
    public string? DefaultClip { get; set; }

    public bool PlayAutomatically { get; set; }
    public bool IgnoreTimeScale { get; set; }
    public bool IsPlaying { get; private set; }

    /// <summary>Seconds into the current clip.</summary>
    public float Time { get; set; }

    /// <summary>Starts the clip from its first frame. An unknown name plays and shows nothing.</summary>
    public void Play(string clipName)
    {
        CurrentClip = Library?.FindClip(clipName);
        (Time, IsPlaying, Sprite.Definition) = (0, CurrentClip is not null, CurrentClip?.Frames[0]);
    }

    public void Stop() => IsPlaying = false;

    protected override void Start()
    {
        if (PlayAutomatically && DefaultClip is not null)
            Play(DefaultClip);
    }

    protected override void Animate()
    {
        if (!IsPlaying)
            return;

        Time += IgnoreTimeScale ? Clock.RealDelta : Clock.Delta;
        Sprite.Definition = CurrentClip!.FrameAt(Time);
        IsPlaying = CurrentClip.Wrap != SpriteWrap.Once || Time < CurrentClip.Length;
    }
}
