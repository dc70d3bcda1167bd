namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Shows a fraction as a number of lit dots.</summary>
internal sealed class UIDotProgress : UIFractionWidget
{
    const float Percent = 100;

    public UiWidget[] Progress = [];

    /// <summary>Whether a dot lights only when its share is complete.</summary>
    public bool IsFloor = true;

    public int Count => Progress.Length;

    protected override void Redraw()
    {
        float dots = Value * Percent / (Percent / Count);
        float lit = Value == 1 ? Count : IsFloor ? MathF.Floor(dots) : MathF.Ceiling(dots);
        for (int i = 0; i < Count; i++)
            Util.SetActive(Progress[i], i < lit);
    }
}
