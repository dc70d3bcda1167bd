namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.MessageHelper;

/// <summary>
/// On a card that acts on a click where a hold once deployed, a press held past a click's length is an attempt to deploy:
/// it is told at once why holding does nothing here, and its release gives no order.
/// </summary>
internal sealed class UIHeldClick : Component, IPressHandler
{
    /// <summary>Seconds of real time: longer than any click, and soon enough that a hold is answered before it is doubted.</summary>
    public const float HoldTime = 0.4f;

    public Func<string?> Reason = static () => null;

    UiButton? _button;
    float _pressedAt = NotPressed;

    const float NotPressed = -1;

    /// <summary>The last press was a hold; its click, which follows the release, is to be ignored.</summary>
    public bool WasHeld { get; private set; }

    UiButton? Button => _button ??= Object.Get<UiButton>();

    public void OnPress(bool pressed)
    {
        if (pressed)
            (_pressedAt, WasHeld) = (Clock.RealNow, false);
        else
            _pressedAt = NotPressed;
    }

    protected override void Update()
    {
        if (_pressedAt == NotPressed || WasHeld || Clock.RealNow - _pressedAt < HoldTime)
            return;
        if (Button is not { Enabled: true })
            return;
        WasHeld = true;
        if (Reason() is { } why)
            NOTICE.Show(why);
    }
}
