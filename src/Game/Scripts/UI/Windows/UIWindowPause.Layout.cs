/*
 * Builds the pause window with its three switches, stored in the fields that UIWindowPause fills
 * from the saved options when it is shown.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowPause
{
    [Prefab("UI/Windows/UIWindowPause")]
    static void Pause(SceneObject root)
    {
        const int RowWidth = 440;
        var window = root.Window<UIWindowPause>(WindowDepth.Popup, popup: true);
        // The dialog's own close action and the resume button both run window.Close, so either
        // leaves the pause in the same way. The well is 20 wider than the rows it holds.
        window.Add(Theme.Dialog("text_pause_title", 540, 390, window.Close,
            Theme.Well(RowWidth + 20, 200).At(Pivot.Top, 0, 8).Add(Theme.Art("corners").Stretch(-4, -4, -4, -4), Column(6,
                window.Music = Theme.Switch("text_music", window.OnMusic, "icon_music", RowWidth),
                window.Sound = Theme.Switch("text_sound", window.OnSound, "icon_sound", RowWidth),
                window.Sleep = Theme.Switch("text_sleep", window.OnSleep, "icon_sleep", RowWidth))),
            Theme.Button("text_pause_resume", window.Close, Tone.Ember, 280, 68, "icon_play").At(Pivot.Bottom, 0, 12)));
    }
}
