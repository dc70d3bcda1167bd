/*
 * Builds the message box, the passing notice and the waiting screen. Their depths decide what
 * covers what: waiting lies at 60, a message at 65 through its overlay step, and a notice at 80.
 * Texts and button captions are created without keys, for the window classes to fill.
 */
namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Windows;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>The small windows that any scene may open.</summary>
static class CommonWindows
{
    [Prefab("UI/Windows/UIWindowMessage")]
    static void Message(SceneObject root)
    {
        var window = root.Window<UIWindowMessage>(WindowDepth.Message, popup: true, overlay: true);
        // OK and Cancel exist twice with the same handlers, differing in their place in the row.
        // All four would need 4 × 220 + 3 × 24 = 952 of a dialog 640 wide, while one pair takes
        // 464.
        window.Add(Theme.Dialog(null, 640, 330, null,
            Theme.Parchment(572, 182).At(Pivot.Top, 0, -24).Add(
                window.Text = Theme.Text(
                    null, new TextStyle(FontFace.Serif, 21) { Color = Theme.Sepia, LineHeight = 1.4f }, 516, 150)),
            Row(24,
                window.CancelBtn = Answer(window.OnCancel, Tone.Iron),
                window.OKBtn = Answer(window.OnOK, Tone.Ember),
                window.CancelBtn2 = Answer(window.OnCancel, Tone.Iron),
                window.OKBtn2 = Answer(window.OnOK, Tone.Ember)).At(Pivot.Bottom, 0, 10)));

        static UiButton Answer(Action onClick, Tone tone) => Theme.Button(null, onClick, tone, 220, 62);
    }

    [Prefab("UI/Windows/UIWindowNotice")]
    static void Notice(SceneObject root)
    {
        var window = root.Window<UIWindowNotice>(WindowDepth.Notice, isStatic: true);
        // The banner is a child of the label, so it grows with the text and stays 220 wider and 28
        // taller.
        window.Add(window.Text = Label(null, Theme.Name.Resized(24)).MaxWidth(1040).Add(
            window.Banner = Theme.Art("banner").Stretch(-110, -14, -110, -14)));
    }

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
