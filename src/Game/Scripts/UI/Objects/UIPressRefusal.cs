namespace CinderMarch.Scripts.UI.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.MessageHelper;

/// <summary>
/// Says at once why a disabled button did nothing when it was pressed, so that a hold which cannot act is never silent.
/// On a plate without a button, which stands in for one that cannot be used, every press is told why.
/// </summary>
internal sealed class UIPressRefusal : Component, IPressHandler
{
    /// <summary>The reason; null says nothing, for a button that a lesson or a duel has taken from the player.</summary>
    public Func<string?> Reason = static () => null;

    UiButton? _button;

    UiButton? Button => _button ??= Object.Get<UiButton>();

    public void OnPress(bool pressed)
    {
        if (pressed && Button is not { Enabled: true } && Reason() is { } why)
            NOTICE.Show(why);
    }
}
