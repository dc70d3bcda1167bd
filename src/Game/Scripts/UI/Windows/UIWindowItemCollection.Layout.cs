/*
 * Builds the wave's tally near the top of the screen, on a banner that is itself the button. Main
 * holds banner, title and coin row, so one change of its alpha fades them together.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowItemCollection
{
    [Prefab("UI/Windows/UIWindowItemCollection")]
    static void WaveTally(SceneObject root)
    {
        var window = root.Window<UIWindowItemCollection>(WindowDepth.Hud);
        window.Add(window.Main = Box().At(Pivot.Top, 0, 142).Add(
            window.Touch = Theme.Banner(600, 104).Button(window.OnTouch),
            Theme.Text("text_tally_title", Theme.Title.Resized(26), 420, 36).At(0, 26),
            Row(8,
                Box(50, 50).Add(Theme.Rays(96), Theme.Icon("icon_coins", 50)),
                window.BS = Label(null, Theme.Value.Resized(30))).At(0, -19)));
        // The button is disabled during fades, which should not change the banner's look.
        window.Touch.ShowsDisabled = window.Touch.ShowsPointer = false;
    }
}
