namespace CinderMarch.Engine.Ui;

/// <summary>While enabled, makes the widget on its object catch the pointer. Invisible widgets catch nothing.</summary>
public sealed class UiHitArea : Component
{
    /// <summary>How far the area reaches beyond the widget, in virtual pixels.</summary>
    public float Margin { get; set; }

    public Rect WorldBounds => Object.Get<UiWidget>()!.WorldBounds;

    internal bool Contains(UiWidget widget, Vector2 worldPoint)
    {
        var point = Transform.ToLocal(new Vector3(worldPoint, 0)).XY();
        var bounds = widget.Bounds;
        return Rect.FromCorners(bounds.Min - new Vector2(Margin), bounds.Max + new Vector2(Margin)).Contains(point);
    }
}
