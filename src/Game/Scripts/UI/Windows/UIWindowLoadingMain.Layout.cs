/*
 * Builds the loading screen from the title's backdrop, dimmed, with a bar that the window fills
 * through Bar. The clip component sits on the ember fill itself, inside a slightly larger track.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowLoadingMain
{
    const int LoadingBarWidth = 620;

    [Prefab("UI/Windows/UIWindowLoadingMain")]
    static void LoadingScreen(SceneObject root)
    {
        var window = root.Window<UIWindowLoadingMain>(WindowDepth.Screen);
        // Pivoted on its left edge and placed at -310, half of 620, so the fill grows rightwards
        // from the track's start. The track is 6 wider, leaving 3 at each end.
        var fill = Theme.Art("bar_ember").Size(LoadingBarWidth, 18).Pivoted(Pivot.Left).At(-LoadingBarWidth / 2f, 0);
        fill.Add(Theme.Icon("icon_flame", 48).At(Pivot.Right, -24, 14));
        window.Add(
            UIWindowIntroMain.Backdrop(brightness: 0.42f),
            Theme.Illustration("title_logo", 560, 280).At(0, 110),
            Theme.Art("bar_track").Size(LoadingBarWidth + 6, 24).At(Pivot.Bottom, 0, 84).Add(
                window.Bar = fill.With<UIClipProgressBar>()),
            Theme.Text("text_loading_motto", Theme.Sized(Theme.Name, 21), 900, 34).At(Pivot.Bottom, 0, 36));
    }
}
