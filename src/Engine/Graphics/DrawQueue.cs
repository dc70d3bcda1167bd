namespace CinderMarch.Engine.Graphics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>Drawables gathered from a hierarchy and drawn in sorting order; equals keep the hierarchy's order.</summary>
public sealed class DrawQueue
{
    readonly List<Entry> _entries = [];

    /// <summary>While a sorting group gathers, the queue of its neighbours, which takes what is drawn behind groups.</summary>
    DrawQueue? _neighbours;

    /// <summary>Gathers what runs on <paramref name="root"/> and beneath it. A sorting group stands for all that it holds.</summary>
    public void Gather(Transform root, int layerMask = Layers.Everything)
    {
        SceneObject owner = root.Object;
        if (!owner.ActiveInHierarchy)
            return;

        if (owner.Group is not { } group)
        {
            GatherContents(root, layerMask);
            return;
        }

        if (!group.IsHosted && group.Gather(layerMask, this))
            Add(group);
    }

    /// <summary>Draws what was gathered and forgets it.</summary>
    public void Draw(in DrawView view)
    {
        Span<Entry> sorted = CollectionsMarshal.AsSpan(_entries);
        sorted.Sort();
        foreach (ref readonly Entry entry in sorted)
        {
            try
            {
                entry.Drawable.Draw(view);
            }
            catch (Exception error)
            {
                Log.Error(error);
            }
        }

        _entries.Clear();
    }

    /// <summary>As <see cref="Gather"/>, but looks inside a group on <paramref name="root"/>. True when the queue holds anything.</summary>
    internal bool GatherContents(Transform root, int layerMask)
    {
        SceneObject owner = root.Object;
        if (Layers.Contains(layerMask, owner.Layer))
        {
            for (int i = 0; i < owner.RunningRenderers?.Count; i++)
            {
                var renderer = owner.RunningRenderers[i];
                if (renderer.BehindGroup && _neighbours is not null)
                    _neighbours.Add(renderer);
                else
                    Add(renderer);
            }
        }

        foreach (Transform child in root.ChildList)
            Gather(child, layerMask);
        return _entries.Count > 0;
    }

    /// <summary>As <see cref="GatherContents(Transform, int)"/>, for a group among <paramref name="outer"/>'s drawables.</summary>
    internal bool GatherContents(Transform root, int layerMask, DrawQueue? outer)
    {
        _neighbours = outer;
        try
        {
            return GatherContents(root, layerMask);
        }
        finally
        {
            _neighbours = null;
        }
    }

    void Add(Drawable drawable) => _entries.Add(new Entry(drawable, _entries.Count));

    readonly struct Entry(Drawable drawable, int index) : IComparable<Entry>
    {
        readonly long _order = ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;
        readonly int _queue = drawable.Queue;
        readonly float _depth = drawable.Transform.Position.Z;
        readonly int _index = index;

        public Drawable Drawable => drawable;

        public int CompareTo(Entry other) =>
            _order != other._order ? _order.CompareTo(other._order)
            : _queue != other._queue ? _queue - other._queue
            : _depth != other._depth ? other._depth.CompareTo(_depth)
            : _index - other._index;
    }
}
