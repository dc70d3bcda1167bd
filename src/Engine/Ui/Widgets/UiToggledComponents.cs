namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Scene;

/// <summary>Enables components according to the <see cref="UiToggle"/> on its object.</summary>
public sealed class UiToggledComponents : Component
{
    /// <summary>Enabled while the toggle is on.</summary>
    public List<Component> Activate { get; } = [];

    /// <summary>Enabled while the toggle is off.</summary>
    public List<Component> Deactivate { get; } = [];

    protected override void Awake()
    {
        Object.Get<UiToggle>()!.Changed += Apply;
        Apply();
    }

    void Apply()
    {
        bool on = Object.Get<UiToggle>()!.Value;
        foreach (var component in Activate)
            component.Enabled = on;
        foreach (var component in Deactivate)
            component.Enabled = !on;
    }
}
