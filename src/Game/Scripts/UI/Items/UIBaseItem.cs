namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;

/// <summary>The base of the widgets that windows are made of.</summary>
public class UIBaseItem : Component
{
    Transform? _trans;
    UiWidget? _widget;
    UiButton? _button;
    UIWindow? _parentWin;
    bool _enabled = true;

    public Transform Trans => _trans ??= Transform;

    public UiWidget Widget => _widget ??= Object.Get<UiWidget>()!;

    public UiButton? Button => _button ??= Object.Get<UiButton>();

    public UIWindow? ParentWin => _parentWin ??= Object.GetInParent<UIWindow>();

    /// <summary>Whether the player may use the item. Unlike the component's own switch, this leaves its hooks running.</summary>
    public new bool Enabled
    {
        get => _enabled;
        set
        {
            if (value != _enabled)
            {
                _enabled = value;
                UpdateUI();
            }
            Button?.Enabled = value;
        }
    }

    public virtual void UpdateUI()
    {
    }
}
