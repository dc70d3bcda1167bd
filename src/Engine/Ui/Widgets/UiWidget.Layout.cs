namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;

// Layout is lazy: a change marks a widget stale, and it is arranged when its size is read or the frame ends.
public partial class UiWidget
{
    static readonly Queue<UiWidget> _stale = [];

    Anchor? _anchorX;
    Anchor? _anchorY;
    (Rect Parent, Rect Own)? _anchoredAt;
    bool _isStale;

    public Anchor? AnchorX
    {
        get => _anchorX;
        set
        {
            _anchorX = value;
            UpdateAnchors();
        }
    }

    public Anchor? AnchorY
    {
        get => _anchorY;
        set
        {
            _anchorY = value;
            UpdateAnchors();
        }
    }

    /// <summary>When set, the widget grows to cover its parent while keeping this ratio of width to height.</summary>
    public float? CoverAspect { get; set; }

    /// <summary>Arranges every widget that has changed.</summary>
    public static void FlushLayout()
    {
        while (_stale.TryDequeue(out var widget))
        {
            if (widget.IsAlive())
                widget.Measured();
        }
    }

    /// <summary>Puts the widget back where its anchors hold it.</summary>
    public void UpdateAnchors()
    {
        _anchoredAt = null;
        FollowParent();
    }

    protected override void OnEnable()
    {
        FollowParent();
        InvalidateContainer();
    }

    protected override void OnDisable() => InvalidateContainer();

    protected internal override void OnParentChanged()
    {
        FollowParent();
        InvalidateContainer();
    }

    /// <summary>Brings a stale widget up to date: lays out its text or its children, and sizes it to them.</summary>
    protected virtual void Arrange()
    {
    }

    protected void Invalidate()
    {
        if (_isStale)
            return;
        _isStale = true;
        _stale.Enqueue(this);
        InvalidateContainer();
    }

    protected UiWidget Measured()
    {
        if (_isStale)
        {
            _isStale = false;
            Arrange();
        }
        return this;
    }

    /// <summary>Moves and sizes the widget within its parent's rectangle.</summary>
    protected virtual void Dock(Rect area)
    {
        if (CoverAspect is { } aspect)
        {
            float coverWidth = Math.Max(area.Width, area.Height * aspect);
            SetSize((int)MathF.Ceiling(coverWidth), (int)MathF.Ceiling(coverWidth / aspect));
        }
        SetSize(_anchorX?.Length(area.Width), _anchorY?.Length(area.Height));

        var own = CurrentBounds;
        var position = Transform.LocalPosition;
        if (_anchorX is { } x)
            position.X = area.Min.X + x.Start(area.Width, own.Width) - own.Min.X;
        if (_anchorY is { } y)
            position.Y = area.Min.Y + y.Start(area.Height, own.Height) - own.Min.Y;
        Transform.LocalPosition = position;
    }

    /// <summary>Docks only when a rectangle has changed, so that a widget which was moved on purpose stays put.</summary>
    void FollowParent()
    {
        if ((_anchorX == null && _anchorY == null) || Parent is not { } parent)
            return;

        var area = parent.CurrentBounds;
        if (_anchoredAt == (area, CurrentBounds))
            return;
        _anchoredAt = (area, CurrentBounds);
        Dock(area);
    }

    void BoundsChanged()
    {
        FollowParent();
        DockChildren(Transform);
        InvalidateContainer();
    }

    static void DockChildren(Transform node)
    {
        for (int i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Object.Get<UiWidget>() is { } widget)
                widget.FollowParent();
            else
                DockChildren(child);
        }
    }

    // A widget may be set up before it has an object.
    void InvalidateContainer() => Object?.Transform.Parent?.Object.Get<UiContainer>()?.Invalidate();

    [ResetsStatics]
    static void ResetStatics() => _stale.Clear();
}
