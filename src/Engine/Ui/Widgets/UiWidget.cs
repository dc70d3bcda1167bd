namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Drawing;

/// <summary>
/// A rectangle of the interface, in virtual pixels. By itself it draws nothing and serves to group, place and fade what
/// lies beneath it. An object carries at most one widget.
/// </summary>
public partial class UiWidget : Component
{
    int _width = 100;
    int _height = 100;
    Pivot _pivot = Pivot.Center;

    public int Width
    {
        get => Measured()._width;
        set => SetSize(value, null);
    }

    public int Height
    {
        get => Measured()._height;
        set => SetSize(null, value);
    }

    public Vector2 Size => new(Width, Height);

    /// <summary>The point of the rectangle that lies at the object's origin.</summary>
    public Pivot Pivot
    {
        get => _pivot;
        set
        {
            if (_pivot == value)
                return;
            _pivot = value;
            Invalidate();
            BoundsChanged();
        }
    }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour's alpha. It also fades every widget beneath this one.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Higher depths draw later within a panel; equal ones draw in hierarchy order.</summary>
    public virtual int Depth { get; set; }

    /// <summary>Whether this widget and those beneath it are drawn over the rest of their panel, labels included.</summary>
    public bool IsRaised { get; set; }

    /// <summary>How far this widget and those beneath it are drained of colour, from 0 to 1.</summary>
    public float Grey { get; set; }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Bounds => Measured().CurrentBounds;

    public Rect WorldBounds
    {
        get
        {
            FlushLayout();
            return BoundsIn(null);
        }
    }

    /// <summary>The middle of the widget on the device screen, in the coordinates of the pointer.</summary>
    public Vector2 ScreenCenter => UiRoot.WorldToScreen(WorldBounds.Center);

    /// <summary>The nearest widget above this one.</summary>
    public UiWidget? Parent
    {
        get
        {
            for (var node = Transform.Parent; node != null; node = node.Parent)
            {
                if (node.Object.Get<UiWidget>() is { } widget)
                    return widget;
            }
            return null;
        }
    }

    /// <summary>The panel that draws this widget.</summary>
    public UiPanel? Panel => this as UiPanel ?? Parent?.Panel;

    /// <summary>Whether a width was asked for, so that a widget which sizes itself must leave it alone.</summary>
    protected bool HasFixedWidth { get; private set; }

    protected bool HasFixedHeight { get; private set; }

    /// <summary>Where the bottom left corner lies in the object's own space.</summary>
    protected virtual Vector2 Corner(Vector2 size) => -size * _pivot.Fraction();

    Rect CurrentBounds
    {
        get
        {
            var corner = Corner(new Vector2(_width, _height));
            return new Rect(corner.X, corner.Y, _width, _height);
        }
    }

    /// <summary>Sets the sides that are given.</summary>
    public void SetSize(int? newWidth, int? newHeight)
    {
        HasFixedWidth |= newWidth != null;
        HasFixedHeight |= newHeight != null;
        if (Resize(newWidth ?? _width, newHeight ?? _height))
            Invalidate();
    }

    /// <summary>The rectangle as an object above it sees it; with none, as the world does.</summary>
    public Rect BoundsIn(Transform? ancestor)
    {
        var bounds = Bounds;
        Vector3 a = new(bounds.Min, 0), b = new(bounds.Max, 0);
        for (var node = Transform; node != null && node != ancestor; node = node.Parent)
        {
            a = node.LocalPosition + Vector3.Transform(a * node.LocalScale, node.LocalRotation);
            b = node.LocalPosition + Vector3.Transform(b * node.LocalScale, node.LocalRotation);
        }
        return Rect.FromCorners(a.XY(), b.XY());
    }

    /// <summary>Adds the widget's picture. The canvas already holds its place, clip, fade and tint.</summary>
    protected internal virtual void Draw(UiCanvas canvas)
    {
    }

    /// <summary>Takes a size that the widget worked out for itself. Returns whether it changed.</summary>
    protected bool Resize(int newWidth, int newHeight)
    {
        if (_width == newWidth && _height == newHeight)
            return false;
        (_width, _height) = (newWidth, newHeight);
        BoundsChanged();
        return true;
    }
}
