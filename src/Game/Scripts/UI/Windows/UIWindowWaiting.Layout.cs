namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowWaiting
{
    // Static, because a popup that hid it would also keep it from being closed.
    [Prefab("UI/Windows/UIWindowWaiting")]
    static void Waiting(SceneObject root)
    {
        var window = root.Window<UIWindowWaiting>(WindowDepth.Message, isStatic: true);
        window.Add(
            Theme.Dim(),
            Theme.Art("glow").Size(620, 380).Tinted(Theme.Night),
            Theme.Spinner(84).At(0, 24),
            window.Desc = Theme.Text(null, Theme.Name.Resized(22), 800, 64).At(0, -62));
    }
}
