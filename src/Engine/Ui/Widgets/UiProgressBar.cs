namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Scene;

/// <summary>Holds a fraction from 0 to 1.</summary>
public class UiProgressBar : Component
{
    /// <summary>From 0 to 1; anything that is not a number counts as 0.</summary>
    public float Value
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;
}
