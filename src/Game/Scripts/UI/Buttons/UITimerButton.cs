namespace CinderMarch.Scripts.UI.Buttons;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Marks a button as timed, with the widgets that belong to its waiting look. It drives nothing by itself.</summary>
internal sealed class UITimerButton : Component
{
    public List<UiWidget> DeactiveUIs = [];

    public void StartTimer(float timer)
    {
    }

    public void ActiveUIs(bool active)
    {
    }
}
