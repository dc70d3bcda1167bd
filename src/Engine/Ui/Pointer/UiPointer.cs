namespace CinderMarch.Engine.Ui.Pointer;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Drawing;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Turns the raw pointer into hovers, presses, clicks, drags and wheel turns for the widget beneath it.</summary>
public static class UiPointer
{
    /// <summary>How far a press may wander, in virtual pixels, before it is offered as a drag.</summary>
    const float DragThreshold = 8;

    static readonly UiTree _tree = new();
    static Vector2 _lastPosition;
    static Vector2 _pressPosition;
    static bool _wasRedrawn;
    static bool _pressedEnabledButton;
    static UiHitArea? _pressed;
    static Component? _dragged;

    /// <summary>In screen pixels from the lower left corner.</summary>
    public static Vector2 Position => Input.PointerPosition;

    public static UiHitArea? Hovered { get; private set; }

    /// <summary>Makes the widgets deaf to the keyboard.</summary>
    public static bool IgnoreKeys { get; set; }

    /// <summary>Makes the widgets deaf to game controllers.</summary>
    public static bool IgnoreController { get; set; }

    public static Vector2 PositionIn(Transform space) => space.ToLocal(new Vector3(UiRoot.ScreenToWorld(Position), 0)).XY();

    /// <summary>The topmost area that would catch a press at a point of the screen.</summary>
    public static UiHitArea? AreaAt(Vector2 screenPoint)
    {
        var point = UiRoot.ScreenToWorld(screenPoint);
        var items = _tree.Collect(dressed: false);
        for (int i = items.Length - 1; i >= 0; i--)
        {
            var widget = items[i].Widget;
            if (widget.Object.Get<UiHitArea>() is { Enabled: true } area
                && items[i].Look.Clip?.Contains(point) != false
                && area.Contains(widget, point))
                return area;
        }
        return null;
    }

    /// <summary>Every widget that is on screen, from back to front.</summary>
    public static List<UiWidget> VisibleWidgets()
    {
        var visible = new List<UiWidget>();
        foreach (var (widget, look) in _tree.Collect(dressed: false))
        {
            if (look.Clip?.Overlaps(widget.WorldBounds) != false)
                visible.Add(widget);
        }
        return visible;
    }

    /// <summary>Every widget that is on screen, from back to front, with the clip that bounds where it may draw, if any.</summary>
    public static List<(UiWidget Widget, Rect? Clip)> VisibleClips()
    {
        var visible = new List<(UiWidget, Rect?)>();
        foreach (var (widget, look) in _tree.Collect(dressed: false))
        {
            if (look.Clip?.Overlaps(widget.WorldBounds) != false)
                visible.Add((widget, look.Clip));
        }
        return visible;
    }

    /// <summary>Widgets may have moved under a resting pointer. That only changes looks, so it matters only when drawn.</summary>
    internal static void LookAgain() => _wasRedrawn = true;

    internal static void Route()
    {
        const int RestingCheckInterval = 6;
        var movement = Position - _lastPosition;
        _lastPosition = Position;
        if (movement != default || Input.PointerPressed || Input.PointerReleased || Input.Wheel != 0
            || (_wasRedrawn && Clock.Frame % RestingCheckInterval == 0))
        {
            _wasRedrawn = false;
            Hover(_dragged == null ? AreaAt(Position) : null);
        }

        if (Input.PointerPressed)
            Press();
        else if (Input.PointerHeld && movement != default)
            Drag(movement / UiRoot.Density);

        if (!Input.PointerHeld)
            Release();
        else if (_pressed != null && (!_pressed.IsRunning || (_pressedEnabledButton && !HasEnabledButton(_pressed))))
            EndPress();

        if (Input.Wheel != 0 && Hovered.IsAlive())
            (Hovered.Object.GetInParent<UiScrollView>() ?? Hovered.Object.Get<UiScrollBar>()?.View)?.Scroll(Input.Wheel);
    }

    static void Hover(UiHitArea? area)
    {
        if (area == Hovered)
            return;
        Send<IHoverHandler>(Hovered, static handler => handler.OnHover(false));
        Hovered = area;
        Send<IHoverHandler>(area, static handler => handler.OnHover(true));
    }

    static void Press()
    {
        (_pressed, _pressPosition) = (Hovered, Position);
        _pressedEnabledButton = _pressed != null && HasEnabledButton(_pressed);
        Send<IPressHandler>(_pressed, static handler => handler.OnPress(true));
    }

    static void Drag(Vector2 movement)
    {
        if (_dragged == null && _pressed.IsAlive() && Vector2.Distance(Position, _pressPosition) > DragThreshold * UiRoot.Density)
        {
            for (var node = _pressed.Transform; node != null && _dragged == null; node = node.Parent)
            {
                if (node.Object.Get<IDragHandler>() is { } handler && handler.OnDragStart())
                    _dragged = (Component)handler;
            }
            if (_dragged != null)
            {
                movement = (Position - _pressPosition) / UiRoot.Density;
                EndPress();
            }
        }
        if (_dragged.IsAlive())
            ((IDragHandler)_dragged).OnDrag(movement);
    }

    static void Release()
    {
        (var dropped, _dragged) = (_dragged, null);
        if (dropped.IsAlive())
            ((IDragHandler)dropped).OnDragEnd();

        var clicked = _pressed == Hovered ? _pressed : null;
        EndPress();
        if (clicked is { IsRunning: true })
            Send<IClickHandler>(clicked, static handler => handler.OnClick());
    }

    static void EndPress()
    {
        (var area, _pressed) = (_pressed, null);
        Send<IPressHandler>(area, static handler => handler.OnPress(false));
    }

    static bool HasEnabledButton(UiHitArea area) => area.Object.Get<UiButton>() is { Enabled: true };

    static void Send<THandler>(UiHitArea? area, Action<THandler> message)
    {
        for (int i = 0; area.IsAlive() && i < area.Object.Components.Count; i++)
        {
            if (area.Object.Components[i] is THandler handler)
                message(handler);
        }
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        (_pressed, _dragged, Hovered, _lastPosition) = (null, null, null, default);
        _wasRedrawn = IgnoreKeys = IgnoreController = false;
    }
}
