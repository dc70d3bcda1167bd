namespace CinderMarch.Scripts.UI.Buttons;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A button that is held. Every press ends exactly once: in a release, or cancelled if the button is taken away.</summary>
internal sealed class UIPressButton : Component, IPressHandler
{
    public Action? Press;
    public Action? Release;

    /// <summary>Called instead of <see cref="Release"/>, when set, if the button is disabled or hidden while held.</summary>
    public Action? Cancel;

    UiButton? _button;
    bool _isHeld;

    UiButton Button => _button ??= Object.Get<UiButton>()!;

    public void OnPress(bool pressed)
    {
        if (!Button.Enabled)
        {
            CancelHold();
        }
        else if (_isHeld != pressed)
        {
            _isHeld = pressed;
            (pressed ? Press : Release)?.Invoke();
        }
    }

    protected override void Update()
    {
        if (!Button.Enabled)
            CancelHold();
    }

    protected override void OnDisable() => CancelHold();

    void CancelHold()
    {
        if (!_isHeld)
            return;
        _isHeld = false;
        (Cancel ?? Release)?.Invoke();
    }
}
