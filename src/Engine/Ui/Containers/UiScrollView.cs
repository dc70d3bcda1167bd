namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// A clipping panel that fills its parent and scrolls by drag, momentum and wheel. It moves its own object and shifts its
/// clip the opposite way, so its children keep their local positions.
/// </summary>
public sealed class UiScrollView : UiPanel, IDragHandler
{
    /// <summary>Momentum falls to 1/e of itself this many times a second.</summary>
    const float Friction = 9;
    const float RestSpeed = 4;
    const float WheelStep = 110;

    /// <summary>How much of a drag past either end the content follows.</summary>
    const float Resistance = 0.4f;

    /// <summary>How much of the latest frame's speed a drag's momentum takes on.</summary>
    const float SpeedBlend = 0.5f;

    float _speed;
    float _draggedThisFrame;

    public UiScrollView() => Clips = true;

    public Axis Movement { get; set; } = Axis.Vertical;

    /// <summary>Where content that is shorter than the view rests.</summary>
    public Pivot ContentPivot { get; set; } = Pivot.TopLeft;

    public bool IsDragging { get; private set; }

    /// <summary>The speed of the content in virtual pixels a second; zero while it stands still.</summary>
    public Vector2 Momentum => Forward * _speed;

    /// <summary>The rectangle around the active children, in the view's own space.</summary>
    public Rect ContentBounds
    {
        get
        {
            Rect? bounds = null;
            Enclose(Transform, ref bounds);
            return bounds ?? default;
        }
    }

    public float ViewLength => Along(Size - 2 * ClipSoftness);

    public float ContentLength => Along(ContentBounds.Size);

    public bool CanMove => ContentLength > ViewLength + 0.5f;

    /// <summary>How far the view has come, from 0 at the start of the content to 1 at its end.</summary>
    public float Progress
    {
        get
        {
            var (first, last) = Limits();
            return last > first ? Math.Clamp((Offset - first) / (last - first), 0, 1) : 0;
        }
        set
        {
            var (first, last) = Limits();
            Offset = float.Lerp(first, last, Math.Clamp(value, 0, 1));
            Halt();
        }
    }

    /// <summary>How far the content has moved up, or left, in virtual pixels.</summary>
    public float Offset
    {
        get => Movement == Axis.Vertical ? Transform.LocalPosition.Y : -Transform.LocalPosition.X;
        set
        {
            Transform.LocalPosition = new Vector3(Forward * value, 0);
            ClipOffset = -Forward * value;
        }
    }

    Vector2 Forward => Movement == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    public void ResetPosition() => Progress = 0;

    /// <summary>Scrolls smoothly by wheel notches; positive ones go back towards the start.</summary>
    public void Scroll(float notches)
    {
        if (CanMove)
            _speed -= notches * WheelStep * Friction;
    }

    public bool OnDragStart()
    {
        _speed = _draggedThisFrame = 0;
        return IsDragging = CanMove;
    }

    public void OnDrag(Vector2 delta)
    {
        if (!IsDragging)
            return;
        var (first, last) = Limits();
        float distance = Vector2.Dot(delta, Forward) * (Offset < first || Offset > last ? Resistance : 1);
        Offset += distance;
        _draggedThisFrame += distance;
    }

    public void OnDragEnd() => IsDragging = false;

    protected override void Dock(Rect area) => SetSize((int)area.Width, (int)area.Height);

    protected override void OnDisable()
    {
        base.OnDisable();
        IsDragging = false;
        _speed = 0;
    }

    protected override void Animate()
    {
        float delta = Clock.RealDelta;
        if (delta <= 0)
            return;
        if (IsDragging)
        {
            _speed = float.Lerp(_speed, _draggedThisFrame / delta, SpeedBlend);
            _draggedThisFrame = 0;
            return;
        }
        if (Object.Get<UiSpring>() is { Enabled: true } && _speed == 0)
            return;

        var (first, last) = Limits();
        if (_speed != 0)
            Coast(delta, first, last);
        else if (Math.Abs(Offset - Math.Clamp(Offset, first, last)) > 0.01f)
            (Object.Get<UiSpring>() ?? Object.Add<UiSpring>()).PullTo(Math.Clamp(Offset, first, last));
    }

    void Coast(float delta, float first, float last)
    {
        float remaining = MathF.Exp(-Friction * delta);
        float wanted = Offset + _speed * (1 - remaining) / Friction;
        float allowed = Math.Clamp(wanted, Math.Min(first, Offset), Math.Max(last, Offset));
        Offset = allowed;
        _speed = allowed != wanted || Math.Abs(_speed) < RestSpeed ? 0 : _speed * remaining;
    }

    void Halt()
    {
        _speed = 0;
        Object.Get<UiSpring>()?.Enabled = false;
    }

    /// <summary>The offsets that show the start and the end of the content.</summary>
    (float First, float Last) Limits()
    {
        var content = ContentBounds;
        bool vertical = Movement == Axis.Vertical;
        float first = ViewLength / 2 + (vertical ? -content.Max.Y : content.Min.X);
        float spare = Along(content.Size) - ViewLength;
        if (spare >= 0)
            return (first, first + spare);

        var pivot = ContentPivot.Fraction();
        float rest = first + spare * (vertical ? 1 - pivot.Y : pivot.X);
        return (rest, rest);
    }

    float Along(Vector2 size) => Movement == Axis.Vertical ? size.Y : size.X;

    /// <summary>Looks through containers to their children, which a recycling list moves beyond them.</summary>
    void Enclose(Transform node, ref Rect? bounds)
    {
        var grid = node.Object.Get<UiGrid>();
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (!child.Object.Active)
                continue;

            var widget = child.Object.Get<UiWidget>();
            var own = widget?.BoundsIn(Transform) ?? default;
            if (widget is null or UiContainer && grid == null)
            {
                Enclose(child, ref bounds);
                continue;
            }
            if (grid != null)
            {
                var gridOrigin = grid.BoundsIn(Transform).Min - grid.Bounds.Min;
                own = Rect.FromCenter(gridOrigin + child.LocalPosition.XY(), new Vector2(grid.CellWidth, grid.CellHeight));
            }
            bounds = bounds is { } sum ? Rect.FromCorners(Vector2.Min(sum.Min, own.Min), Vector2.Max(sum.Max, own.Max)) : own;
        }
    }
}
