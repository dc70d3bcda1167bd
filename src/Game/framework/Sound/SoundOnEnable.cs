namespace CinderMarch.framework.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;

/// <summary>The sound of a thing that comes into view: played once, or for as long as the thing is there.</summary>
internal sealed class SoundOnEnable : Component
{
    public eSoundType Type;
    public bool Loop;

    AudioSource _source = null!;

    protected override void Awake() =>
        _source = Object.Add(new AudioSource { Clip = SoundHelper.Inst.FindSoundClip(Type), Loop = Loop });

    protected override void OnEnable() => _source.Play();
}
