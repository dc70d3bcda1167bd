namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>A widget that places its active children, and does so again whenever they or their sizes change.</summary>
public abstract class UiContainer : UiWidget
{
    readonly List<UiWidget> _items = [];
    int _placedSignature;

    /// <summary>Places the children now.</summary>
    public void Reposition()
    {
        _placedSignature = CollectItems();
        Place(_items);
    }

    /// <summary>Places the children before the frame is drawn.</summary>
    public void RepositionLater()
    {
        _placedSignature = 0;
        Invalidate();
    }

    protected abstract void Place(List<UiWidget> children);

    protected override void OnEnable()
    {
        base.OnEnable();
        Invalidate();
    }

    // Children that were only moved, by a drag or a recycling list, are left where they are.
    protected override void Arrange()
    {
        if (CollectItems() != _placedSignature)
            Reposition();
    }

    int CollectItems()
    {
        _items.Clear();
        var signature = new HashCode();
        signature.Add((Pivot, HasFixedWidth ? Width : 0, HasFixedHeight ? Height : 0));
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i].Object;
            if (child.Active && child.IsAlive() && child.Get<UiWidget>() is { } widget)
            {
                _items.Add(widget);
                signature.Add((widget, widget.Bounds));
            }
        }
        return signature.ToHashCode();
    }
}
