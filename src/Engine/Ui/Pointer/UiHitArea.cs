namespace CinderMarch.Engine.Ui.Pointer;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>While enabled, makes the widget on its object catch the pointer. Invisible widgets catch nothing.</summary>
public sealed class UiHitArea : Component
{
    internal bool Contains(UiWidget widget, Vector2 worldPoint)
    {
        var point = Transform.ToLocal(new Vector3(worldPoint, 0)).XY();
        return widget.Bounds.Contains(point);
    }
}
