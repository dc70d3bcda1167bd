namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A layer of the interface: its widgets are drawn together, and may be clipped to its rectangle.</summary>
public class UiPanel : UiWidget
{
    int? _depth;

    /// <summary>Orders panels within a sorting layer. Until it is set, the panel lies just above the one it is in.</summary>
    public override int Depth
    {
        get => _depth ?? Parent?.Panel?.Depth ?? 0;
        set => _depth = value;
    }

    /// <summary>An id of <see cref="SortingLayers"/>. A panel is never drawn in a lower layer than the one it is in.</summary>
    public int SortingLayer { get; set; }

    public bool Clips { get; set; }

    /// <summary>Shifts the rectangle away from the origin, so that it can stand still while the content moves.</summary>
    public Vector2 ClipOffset { get; set; }

    /// <summary>The breadth of the band inside each edge that scrolled content keeps clear of.</summary>
    public Vector2 ClipSoftness { get; set; }

    /// <summary>Whether any part of a widget lies within the clip.</summary>
    public bool IsVisible(UiWidget widget)
    {
        // A widget that only touches the edge, give or take rounding, is out of view.
        const float Sliver = 0.01f;
        Rect view = Bounds, other = widget.BoundsIn(Transform);
        var overlap = Vector2.Min(view.Max, other.Max) - Vector2.Max(view.Min, other.Min);
        return !Clips || (overlap.X > Sliver && overlap.Y > Sliver);
    }

    protected override Vector2 Corner(Vector2 size) => base.Corner(size) + ClipOffset;
}
