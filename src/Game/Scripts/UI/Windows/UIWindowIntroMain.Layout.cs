/*
 * Builds the title window and the sunset picture behind it, which the loading and character
 * creation screens borrow at a lower brightness. Title fills the window's fields while it composes
 * the tree. Main and Wait share the foot of the screen, so the window shows one or the other.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowIntroMain
{
    /// <summary>The march against the setting sun, with sparks on the wind. It covers a screen of any shape.</summary>
    public static UiWidget Backdrop(float brightness)
    {
        var sun = Theme.Icon("glow", 760).Tinted(Theme.Ember).At(278, -60).Do(glow => glow.Additive = true);
        // The peak of the glow follows the brightness: 0.16 on the title, about 0.067 on a
        // backdrop of 0.42.
        sun.With<AlphaTween>(pulse => pulse.Loop(0.02f, 0.16f * brightness, 2.6f));
        // Only the colour is darkened; alpha stays 1, so nothing behind shows through.
        var picture = Theme.Illustration("title_backdrop", 1280, 720).Tinted(new Color(brightness, brightness, brightness, 1));
        return Box().Stretch().Add(picture.Cover(), sun, Theme.Embers(46));
    }

    [Prefab("UI/Windows/UIWindowIntroMain")]
    static void Title(SceneObject root)
    {
        // Static, so that the questions of the start-up are asked in front of it.
        var window = root.Window<UIWindowIntroMain>(WindowDepth.Screen, isStatic: true);
        // Starts opaque over everything and fades within 0.4 seconds, so the title emerges from
        // the dark.
        var dawn = Solid(Theme.Night).Stretch().Raised();
        dawn.With<AlphaTween>(fade => fade.Play(1, 0, 0.4f));
        window.StartBtn = Theme.Button("text_intro_start", window.OnStartGame, Tone.Ember, 300, 68)
            .Add(Theme.Art("corners").Stretch());
        window.Add(
            Backdrop(brightness: 1),
            Theme.Illustration("title_logo", 700, 350).At(Pivot.Top, -164, -4),
            window.Main = Stack(window.StartBtn).At(Pivot.Bottom, 0, 24),
            window.Wait = Theme.Banner(720, 52).At(Pivot.Bottom, 0, 30).Add(
                Row(12, Theme.Spinner(30), window.WaitText = Label("", Theme.Sized(Theme.Name, 21)).MaxWidth(480))),
            Label($"v{App.Version}", Theme.Small).Faded(0.6f).At(Pivot.BottomRight, 14, 10),
            dawn);
    }
}
