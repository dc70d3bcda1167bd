namespace CinderMarch;

/// <summary>Shows a fraction by the width or height of the widget on its object.</summary>
public sealed class UIClipProgressBar : Component
{
    /// <summary>The widget's length when the bar is full.</summary>
    public int FGLength = 100;

    public bool Enable = true;
    public bool IsWidth = true;

    float mValue = 1;

    public UiWidget ClipWidget => field ??= Object.Get<UiWidget>()!;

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

    /// <summary>Takes the widget's present length as the full one.</summary>
    public void Init(bool enable, bool isWidth, float value)
    {
        (Enable, IsWidth, FGLength) = (enable, isWidth, isWidth ? ClipWidget.Width : ClipWidget.Height);
        Object.Active = enable;
        Value = value;
    }

    void Redraw()
    {
        int length = (int)MathF.Round(mValue * FGLength);
        if (Enable)
            ClipWidget.SetSize(IsWidth ? length : null, IsWidth ? null : length);
        Object.Active = Enable && mValue > 0;
    }
}
