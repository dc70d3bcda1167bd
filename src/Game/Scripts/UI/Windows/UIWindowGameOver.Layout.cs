/*
 * Builds the defeat screen as a popup that is created with its escape lock on. Everything hangs
 * under Main, so the window fades the whole screen by changing that one widget's alpha. The camp
 * button is kept in a field because the window enables it only when the fade has ended.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowGameOver
{
    [Prefab("UI/Windows/UIWindowGameOver")]
    static void GameOver(SceneObject root)
    {
        var window = root.Window<UIWindowGameOver>(WindowDepth.Popup, popup: true, lockEsc: true);
        var blood = Theme.Title.Resized(62) with { Gradient = (Color.Hex(0xFFE6D0), Color.Hex(0xFF7A52)), Tracking = 0.06f };
        // The layers run from back to front: the blocking shade first, then the glow and banner,
        // with the texts and button last.
        window.Add(window.Main = Box().Stretch().Add(
            Solid(Color.Hex(0x1C060A).WithAlpha(0.72f)).Stretch().Blocking(),
            Theme.Art("vignette").Stretch().Tinted(Theme.Night),
            Theme.Embers(26),
            Theme.Icon("glow", 380).At(0, 170).Tinted(Color.Hex(0xB02418).WithAlpha(0.7f)),
            Theme.Art("banner_red").Size(1100, 124).At(0, 36),
            Theme.Icon("icon_battle", 170).At(0, 168),
            Theme.Icon("icon_skull", 104).At(0, 160),
            Theme.Text("text_gameover_title", blood, 760, 84).At(0, 38),
            Theme.Text("text_gameover_desc", Theme.Name.Resized(21), 760, 60).At(0, -72),
            window.BtnReturnCamp = Theme.Button("text_result_camp", window.OnReturnCamp, Tone.Ember, 340, 72, "icon_camp")
                .At(0, -166)));
    }
}
