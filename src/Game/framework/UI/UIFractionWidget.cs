namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;

/// <summary>A widget that shows a fraction from 0 to 1, and redraws only when it changes.</summary>
internal abstract class UIFractionWidget : Component
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    float mValue = 1;
#pragma warning restore IDE1006

    /// <summary>Held within 0 and 1.</summary>
    public float Value
    {
        get => mValue;
        set
        {
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (value == mValue)
                return;
            mValue = value;
            Redraw();
        }
    }

    protected abstract void Redraw();
}
