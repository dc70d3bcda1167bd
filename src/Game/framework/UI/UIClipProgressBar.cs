namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>Shows a fraction by the width or height of the widget on its object.</summary>
internal sealed class UIClipProgressBar : UIFractionWidget
{
    /// <summary>The widget's length when the bar is full.</summary>
    public int FGLength = 100;

    public bool Enable = true;
    public bool IsWidth = true;

    public UiWidget ClipWidget => field ??= Object.Get<UiWidget>()!;

    /// <summary>Takes the widget's present length as the full one.</summary>
    public void Init(bool enable, bool isWidth, float value)
    {
        (Enable, IsWidth, FGLength) = (enable, isWidth, isWidth ? ClipWidget.Width : ClipWidget.Height);
        Object.Active = enable;
        Value = value;
    }

    protected override void Redraw()
    {
        int length = (int)MathF.Round(Value * FGLength);
        if (Enable)
            ClipWidget.SetSize(IsWidth ? length : null, IsWidth ? null : length);
        Object.Active = Enable && Value > 0;
    }
}
