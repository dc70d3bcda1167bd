namespace CinderMarch.Scripts.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.UI.Windows;

/// <summary>The controls of the head-up display and of the control panel, which nothing that floats may cover.</summary>
public static class HudControls
{
    static readonly List<UiButton> _buttons = [];

    [ResetsStatics]
    static void Reset() => _buttons.Clear();

    /// <summary>Fills the list with every button of the two windows, and the captions that stand beside them.</summary>
    public static void Collect(List<UiWidget> controls)
    {
        controls.Clear();
        Collect(UIWindowHud.This, controls);
        Collect(UIWindowCtrl.This, controls);
    }

    static void Collect(UIWindow? window, List<UiWidget> controls)
    {
        if (!window.IsAlive())
            return;

        _buttons.Clear();
        window.Object.CollectInChildren(_buttons);
        foreach (var button in _buttons)
        {
            if (button.Object.Get<UiWidget>() is not { } face)
                continue;
            controls.Add(face);
            // A caption under a button belongs to it, as its siblings in one box.
            if (button.Transform.Parent is not { } box)
                continue;
            var siblings = box.Children;
            for (int i = 0; i < siblings.Count; i++)
            {
                if (siblings[i].Object.Get<UiLabel>() is { } caption)
                    controls.Add(caption);
            }
        }
    }
}
