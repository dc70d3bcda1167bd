namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;

/// <summary>Passes on the presses and releases of its object.</summary>
internal sealed class UIButtonPressed : Component, IPressHandler
{
    public Action<bool>? _OnPress;

    public bool pressedState { get; private set; }

    public void OnPress(bool pressed)
    {
        pressedState = pressed;
        _OnPress?.Invoke(pressed);
    }
}
