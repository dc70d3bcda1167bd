/*
 * Lists a button's looks; UiButton.State puts Disabled before Pressed, and Pressed before Hover.
 */
namespace CinderMarch.Engine.Ui.Widgets;

public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
