/*
 * Asks a yes-or-no question in a popup and passes the answer to a callback. Open creates the
 * window, stores the callback and shows it; either button calls Answer, which closes the window
 * and reports true or false. The window is built with lockEsc, and its dialog gets null where
 * other service windows pass Close, so the two buttons are the ways out laid out here.
 */
namespace CinderMarch.Desktop.Screens;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>Tells the player what intermissions are, and asks whether their hints may follow the player's progress.</summary>
sealed class UIWindowConsent : ServiceWindow
{
    public UiButton Allow = null!;
    public UiButton Decline = null!;

    Action<bool> _answered = null!;

    public static void Open(Action<bool> answered)
    {
        var window = Create<UIWindowConsent>();
        // Set before Show, since Answer calls it without a null check.
        window._answered = answered;
        window.Show();
    }

    /// <summary>
    /// Create builds this path from the class name, so renaming the class means changing it here
    /// too.
    /// </summary>
    [Prefab("UI/Services/UIWindowConsent")]
    static void Build(SceneObject root)
    {
        var window = root.Window<UIWindowConsent>(WindowDepth.Message, popup: true, lockEsc: true);
        window.Add(Theme.Illustration("intermission", 1280, 720).Cover());
        window.Add(Theme.Dialog("text_consent_title", 700, 420, null,
            Theme.Parchment(644, 190).At(Pivot.Top).Add(
                Theme.Icon("icon_ads", 88).At(Pivot.Left, 28),
                Theme.Text("text_consent_about", Theme.Script, 470, 160).Aligned(Align.Start).At(Pivot.Right, 34)),
            Theme.Text("text_consent_question", Theme.Name, 620, 56).At(Pivot.Top, 0, 202),
            Row(24,
                window.Decline = Theme.Button("text_consent_decline", () => window.Answer(false), Tone.Iron, 240, 60),
                window.Allow = Theme.Button("text_consent_allow", () => window.Answer(true), Tone.Ember, 240, 60))
                .At(Pivot.Bottom, 0, 6)));
    }

    void Answer(bool allowed) => CloseAndAction(() => _answered(allowed));
}
