namespace CinderMarch.Engine.Ui;

/// <summary>Shows a fraction by filling a sprite.</summary>
public class UiProgressBar : Component
{
    float fraction = 1;

    public UiSprite? Foreground { get; set; }

    /// <summary>From 0 to 1; anything that is not a number counts as 0.</summary>
    public float Value
    {
        get => fraction;
        set
        {
            fraction = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
            Foreground?.FillAmount = fraction;
        }
    }
}
