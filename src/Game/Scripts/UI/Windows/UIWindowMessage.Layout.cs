/*
 * Builds the message window's widgets and stores them in the window's fields, where ShowMsg later
 * puts the text and switches on the buttons that the message needs.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowMessage
{
    [Prefab("UI/Windows/UIWindowMessage")]
    static void Message(SceneObject root)
    {
        var window = root.Window<UIWindowMessage>(WindowDepth.Message, popup: true, overlay: true);
        // Both pairs share one row, and all four buttons are made without captions. UpdateBtn
        // switches them all off and then turns on one single button or the second pair, giving
        // each its text.
        window.Add(Theme.Dialog(null, 640, 330, null,
            Theme.Parchment(572, 182).At(Pivot.Top, 0, -24).Add(
                Theme.Art("corners").Stretch(-4, -4, -4, -4),
                window.Text = Theme.Text(
                    null, new TextStyle(FontFace.Serif, 21) { Color = Theme.Sepia, LineHeight = 1.4f }, 516, 150)),
            Row(24,
                window.CancelBtn = Answer(window.OnCancel, Tone.Iron),
                window.OKBtn = Answer(window.OnOK, Tone.Ember),
                window.CancelBtn2 = Answer(window.OnCancel, Tone.Iron),
                window.OKBtn2 = Answer(window.OnOK, Tone.Ember)).At(Pivot.Bottom, 0, 10)));

        static UiButton Answer(Action onClick, Tone tone) => Theme.Button(null, onClick, tone, 220, 62);
    }
}
