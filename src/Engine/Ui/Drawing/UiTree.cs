/*
 * Walks the active objects under each interface root and lists their visible widgets in drawing
 * order, each with the look it inherits. Visit gathers items in tree order along with a sort key
 * for each; Collect then sorts the keys and copies the items out in that order. The lists are
 * reused, so a returned span holds only until the next Collect.
 */
namespace CinderMarch.Engine.Ui.Drawing;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Lists the widgets that can be seen, from back to front.</summary>
sealed class UiTree
{
    /// <summary>Below this alpha a widget is neither drawn nor hit.</summary>
    const float Invisible = 0.002f;

    readonly List<Item> _items = [];
    readonly List<Place> _places = [];
    readonly List<Item> _sorted = [];
    bool _dressesButtons;

    public readonly record struct Item(UiWidget Widget, UiLook Look);

    /// <param name="dressed">Whether buttons add their looks, which only drawing needs.</param>
    public ReadOnlySpan<Item> Collect(bool dressed)
    {
        // Layout comes first because Visit reads panel bounds for clipping.
        UiWidget.FlushLayout();
        _items.Clear();
        _places.Clear();
        _sorted.Clear();
        _dressesButtons = dressed;
        foreach (var root in UiRoot.All)
            Visit(root.Transform, new UiLook { Tint = Color.White }, default);

        CollectionsMarshal.AsSpan(_places).Sort();
        foreach (var place in _places)
            _sorted.Add(_items[place.Index]);
        return CollectionsMarshal.AsSpan(_sorted);
    }

    void Visit(Transform node, UiLook look, Place place)
    {
        var owner = node.Object;
        if (!owner.ActiveInHierarchy)
            return;

        if (owner.Get<UiWidget>() is { Enabled: true } widget)
        {
            look.Tint.A *= widget.Alpha;
            // Leaves out the children too, since they inherit this alpha. A disabled widget, by
            // contrast, is passed over while its children are still visited.
            if (look.Tint.A < Invisible)
                return;
            look.Grey = Math.Max(look.Grey, widget.Grey);
            // Must precede the sinking test, which reads the look that the button may have
            // changed.
            if (_dressesButtons)
                owner.Get<UiButton>()?.Dress(ref look);
            look.IsSunk |= look.Sinking == widget;

            if (widget is UiPanel panel)
            {
                // A nested panel never sorts below its parent's layer. Its own item index keeps
                // its widgets together when another panel has the same layer and depth.
                place = new Place(Math.Max(place.Layer, panel.SortingLayer), panel.Depth, _items.Count, int.MinValue, 0);
                if (panel.Clips)
                    look.Clip = look.Clip?.Intersect(panel.WorldBounds) ?? panel.WorldBounds;
            }
            else if (widget.IsRaised)
                place = place with { Panel = _items.Count };
            // A panel takes the lowest depth to lie behind its own widgets. The index must be read
            // before the item is added.
            _places.Add(place with { Depth = widget is UiPanel ? int.MinValue : widget.Depth, Index = _items.Count });
            _items.Add(new Item(widget, look));
        }
        foreach (var child in node.ChildList)
            Visit(child, look, place);
    }

    readonly record struct Place(int Layer, int PanelDepth, int Panel, int Depth, int Index) : IComparable<Place>
    {
        /// <summary>
        /// Index differs for each item, so ties fall back to tree order even though the sort is
        /// unstable.
        /// </summary>
        public int CompareTo(Place other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : PanelDepth != other.PanelDepth ? PanelDepth.CompareTo(other.PanelDepth)
            : Panel != other.Panel ? Panel.CompareTo(other.Panel)
            : Depth != other.Depth ? Depth.CompareTo(other.Depth)
            : Index.CompareTo(other.Index);
    }
}
