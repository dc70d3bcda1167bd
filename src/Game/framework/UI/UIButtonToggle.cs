namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>An on/off button that shows and hides objects. Toggles of one group other than 0 work as radio buttons.</summary>
public class UIButtonToggle : Component, IClickHandler
{
    /// <summary>Every enabled toggle.</summary>
    public static readonly List<UIButtonToggle> list = [];

    public int group;

    /// <summary>The state taken on the first frame, unless one was set before.</summary>
    public bool startsActive;

    /// <summary>Shown while the toggle is on.</summary>
    public readonly List<SceneObject> activate = [];

    /// <summary>Shown while the toggle is off.</summary>
    public readonly List<SceneObject> deactivate = [];

    // Both run for every click, also one that the toggle ignores.
    public readonly List<Action> OnBeforeClick = [];
    public readonly List<Action> OnAfterClick = [];

    bool _active;
    bool _init;

    public UiButton? button => field ??= Object.Get<UiButton>();

    public bool value
    {
        get => _active;
        set => Set(value);
    }

    public void Set(bool active)
    {
        _init = true;
        if (active != this._active)
        {
            if (group != 0 && active)
                SwitchOthersOff();
            this._active = active;

            // The chosen one of a group cannot be clicked again, but must not look unavailable.
            if (group != 0 && button != null)
                (button.Enabled, button.ShowsDisabled) = (!active, !active);
        }
        ChangeObjects();
    }

    public void ChangeObjects()
    {
        if (!Enabled)
            return;
        foreach (var shown in activate)
            Util.SetActive(shown, _active);
        foreach (var hidden in deactivate)
            Util.SetActive(hidden, !_active);
    }

    public void OnClick()
    {
        OnBeforeClick.ForEach(static action => action());
        if (Enabled && button is not { Enabled: false })
            Set(!_active);
        OnAfterClick.ForEach(static action => action());
    }

    protected virtual void OnEnabled() => list.Add(this);

    protected virtual void OnDisabled() => list.Remove(this);

    protected sealed override void OnEnable() => OnEnabled();

    protected sealed override void OnDisable() => OnDisabled();

    protected override void Start()
    {
        if (!_init)
            Set(startsActive);
    }

    void SwitchOthersOff()
    {
        for (int i = 0, count = list.Count; i < count; i++)
        {
            if (list[i] != this && list[i].group == group)
                list[i].Set(false);

            // Switching one off may show or hide others, which changes the list; then the search begins again.
            if (list.Count != count)
                (i, count) = (-1, list.Count);
        }
    }

    [ResetsStatics]
    static void ResetStatics() => list.Clear();
}
