namespace CinderMarch.Scripts.Managers;

using CinderMarch.Engine.Audio;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.User.Facade;

/// <summary>Applies the player's sound and music options to the sound facade.</summary>
internal sealed class SoundManager : SoundHelper
{
    /// <summary>Music ignores the listener volume, so this silences the effects alone.</summary>
    public override void UpdateSoundOption() => Audio.ListenerVolume = USER.Option.IsSound ? 1 : 0;

    public override void UpdateMusicOption() =>
        UpdateMusicVolume(USER.Option.IsMusic ? eSoundStateType.ON : eSoundStateType.OFF);
}
