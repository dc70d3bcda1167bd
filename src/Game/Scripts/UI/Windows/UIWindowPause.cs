/*
 * Lets the player change music, sound and sleep during a battle, with the HUD out of sight. OnShow
 * copies the saved options into the toggles and hides the HUD, and each handler writes its toggle
 * back, saves and has the setting taken up.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.User.Facade;

/// <summary>Holds the battle, and offers the options that matter in one.</summary>
internal sealed partial class UIWindowPause : UIWindow
{
    public UIButtonToggle Music = null!;
    public UIButtonToggle Sound = null!;
    public UIButtonToggle Sleep = null!;

    public void OnMusic()
    {
        USER.Option.IsMusic = Music.value;
        USER.SAVE(false);
        SoundHelper.Inst.UpdateMusicOption();
    }

    public void OnSound()
    {
        USER.Option.IsSound = Sound.value;
        USER.SAVE(false);
        SoundHelper.Inst.UpdateSoundOption();
    }

    public void OnSleep()
    {
        USER.Option.IsSleep = Sleep.value;
        USER.SAVE(false);
        GameCtrl.UpdateSleep();
    }

    protected override void OnShow()
    {
        base.OnShow();
        (Music.value, Sound.value, Sleep.value) = (USER.Option.IsMusic, USER.Option.IsSound, USER.Option.IsSleep);
        Util.SetActive(UIWindowHud.This, false);
    }

    protected override void OnClose()
    {
        base.OnClose();
        // The HUD returns only when no window is left on top; if one is still open, it stays
        // hidden beneath it.
        if (TopWindow == null)
            Util.SetActive(UIWindowHud.This, true);
    }
}
