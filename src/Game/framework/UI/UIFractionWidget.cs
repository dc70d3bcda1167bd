namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;

/// <summary>A widget that shows a fraction from 0 to 1, and redraws only when it changes.</summary>
public abstract class UIFractionWidget : Component
{
    float _value = 1;

    /// <summary>Held within 0 and 1.</summary>
    public float Value
    {
        get => _value;
        set
        {
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (value == _value)
                return;
            _value = value;
            Redraw();
        }
    }

    protected abstract void Redraw();
}
