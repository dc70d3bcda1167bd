namespace CinderMarch.Engine.Ui;

/// <summary>A check box. Toggles of the same group other than 0 work as radio buttons.</summary>
public sealed class UiToggle : Component, IClickHandler
{
    static readonly List<UiToggle> EnabledToggles = [];

    public event Action? Changed;

    /// <summary>The toggle whose change is being reported right now.</summary>
    public static UiToggle? Current { get; private set; }

    public int Group { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public UiWidget? Mark { get; set; }

    public bool Value
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value && Group != 0)
            {
                foreach (var other in EnabledToggles.FindAll(toggle => toggle != this && toggle.Group == Group))
                    other.Value = false;
            }
            Report();
        }
    }

    public void OnClick()
    {
        if (Enabled)
            Value = Group != 0 || !Value;
    }

    protected override void OnEnable()
    {
        EnabledToggles.Add(this);
        Mark?.Object.Active = Value;
    }

    protected override void OnDisable() => EnabledToggles.Remove(this);

    void Report()
    {
        Mark?.Object.Active = Value;
        var outer = Current;
        Current = this;
        try
        {
            Changed?.Invoke();
        }
        finally
        {
            Current = outer;
        }
    }

    [ResetsStatics]
    static void ResetStatics() => EnabledToggles.Clear();
}
