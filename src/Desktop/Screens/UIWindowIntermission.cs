/*
 * Runs a countdown in real time and reports whether it reached the end. Open sets the hint and the
 * callback and draws the first state; Update then advances _elapsed, and ShowTime brings the
 * widgets into line with it. Both buttons merely close the window: ServiceWindow destroys it on
 * closing, and OnDestroy passes Watched to the callback, the one place where the result is
 * reported.
 */
namespace CinderMarch.Desktop.Screens;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>
/// A picture, a hint and a countdown. The player may leave at any time, but is rewarded only after the countdown.
/// </summary>
sealed class UIWindowIntermission : ServiceWindow
{
    /// <summary>Real seconds.</summary>
    public const float Duration = 6;

    public UiButton Leave = null!;
    public UiButton Claim = null!;

    UiLabel _hint = null!;
    UiLabel _seconds = null!;
    UiSprite _progress = null!;
    UiWidget _countdown = null!;
    Action<bool>? _closed;
    float _elapsed;

    /// <summary>
    /// Inactive windows count too, so a window that exists but is hidden still makes this true.
    /// </summary>
    public static bool IsOpen => Scenes.FindAll<UIWindowIntermission>(includeInactive: true).Count > 0;

    bool Watched => _elapsed >= Duration;

    /// <param name="closed">Told whether the player watched to the end, however the window goes.</param>
    public static void Open(string hintKey, Action<bool> closed)
    {
        var window = Create<UIWindowIntermission>();
        window._hint.Text = STRING.Get(hintKey);
        window._closed = closed;
        window.Show();
        // Sets the first state without waiting for an Update: the full count, an empty bar and no
        // claim button.
        window.ShowTime();
    }

    protected override void Update()
    {
        // Capped so that the bar stops at 1 and the count at 0: from 5.9, a step of 0.3 gives 6,
        // not 6.2.
        _elapsed = MathF.Min(_elapsed + Clock.RealDelta, Duration);
        ShowTime();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Closing at 3 seconds reports false, and closing once _elapsed has reached 6 reports
        // true, whichever button was used.
        _closed?.Invoke(Watched);
    }

    [Prefab("UI/Services/UIWindowIntermission")]
    static void Build(SceneObject root)
    {
        var window = root.Window<UIWindowIntermission>(WindowDepth.Message, popup: true);
        window.Add(
            Solid(Theme.Night).Stretch().Blocking(),
            Theme.Illustration("intermission", 1280, 720).Cover(),
            Theme.Art("vignette").Stretch().Tinted(Theme.Night with { A = 0.7f }),
            Theme.Ribbon("text_intermission_title", 520).At(Pivot.Top, 0, 14),
            window.Leave = Theme.IconButton("icon_close", window.Close, Tone.Red).At(Pivot.TopRight, 20, 20),
            Theme.Plate(1040, 136).At(Pivot.Bottom, 0, 24).Add(
                Theme.Icon("icon_scroll", 72).At(Pivot.Left, 28),
                window._hint = Theme.Text(null, Theme.Sized(Theme.Body, 21), 600, 104).Aligned(Align.Start).At(Pivot.Left, 120),
                window._countdown = Box(264, 104).At(Pivot.Right, 30).Add(
                    window._seconds = Theme.Text(null, Theme.Heading, 264, 32).At(Pivot.Top, 0, 2),
                    Theme.Bar(264, 20, BarColor.Gold, out window._progress).At(0, 8),
                    Theme.Text("text_intermission_early", Theme.Small, 264, 50).At(Pivot.Bottom)),
                window.Claim = Theme.Button("text_intermission_claim", window.Close, Tone.Ember, 264, 72, "icon_check")
                    .At(Pivot.Right, 30)));
    }

    void ShowTime()
    {
        // The countdown and the claim button share one place on the plate, so just one of them may
        // be active.
        _countdown.Object.Active = !Watched;
        Claim.Object.Active = Watched;
        _progress.FillAmount = _elapsed / Duration;
        // Rounded up, so 2.4 seconds gone leaves 3.6 and reads 4. Zero is reached only when the
        // countdown is already hidden.
        _seconds.SetNumber(STRING.Culture, STRING.Get("text_intermission_countdown"), (int)MathF.Ceiling(Duration - _elapsed));
    }
}
