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
            Theme.Art("glow").Size(820, 480).Tinted(Theme.Night),
            // A small plate of the kit's iron, so that the wait reads as the game's own and not as a stall over the scene.
            Theme.Art("window").Size(560, 184).At(0, -16).Add(
                Theme.Art("hammered").Tiled().Stretch(14, 14, 14, 18),
                Theme.Art("corners").Stretch(8, 8, 8, 8),
                Theme.Art("glow").Size(300, 200).Tinted(Theme.Ember with { A = 0.4f }).At(0, 40).Do(glow => glow.Additive = true)),
            Theme.Spinner(84).At(0, 24),
            window.Desc = Theme.Text(null, Theme.Name.Resized(22), 540, 64).At(0, -62));
    }
}
