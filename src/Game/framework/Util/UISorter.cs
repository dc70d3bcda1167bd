namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.GameType;

/// <summary>Numbers the panels of a window, and the widgets of each panel, in the order of the hierarchy.</summary>
public sealed class UISorter : Component
{
    /// <summary>The depth of the first panel.</summary>
    public int Depth;

    public void UpdateSort() => SetSort(Depth);

    public void SetSort(int depth)
    {
        Depth = depth;
        foreach (UiPanel panel in Object.GetAllInChildren<UiPanel>())
            SetPanel(panel, depth++);
    }

    public static void SetPanel(UiPanel panel, int depth)
    {
        if (panel.SortingLayer < SortingLayerUtil.UI_ID)
            panel.SortingLayer = SortingLayerUtil.UI_ID;
        panel.Depth = depth;
        SortWidget(panel.Object.GetAllInChildren<UiWidget>(), panel);
    }

    public static void SortWidget(IEnumerable<UiWidget> widgets, UiPanel panel)
    {
        int place = 0;
        foreach (UiWidget widget in widgets)
        {
            if (widget is not UiPanel && (widget.Object.GetInParent<UiPanel>() ?? panel) == panel)
                widget.Depth = AtlasDepthUtil.GetAddDepth(widget) + place++;
        }
    }
}
