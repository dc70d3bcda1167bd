namespace CinderMarch;

/// <summary>The base of the widgets that windows are made of.</summary>
public class UIBaseItem : Component
{
    bool _enabled = true;

    public Transform Trans => Transform;

    public UiWidget Widget => field ??= Object.Get<UiWidget>()!;

    public UiButton? Button => field ??= Object.Get<UiButton>();

    public UIWindow? ParentWin => field ??= Object.GetInParent<UIWindow>();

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
