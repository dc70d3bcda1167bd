namespace CinderMarch.Engine.Graphics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>Drawables gathered from a hierarchy and drawn in sorting order; equals keep the hierarchy's order.</summary>
public sealed class DrawQueue
{
    readonly List<Entry> entries = [];

    /// <summary>While a sorting group gathers, the queue of its neighbours, which takes what is drawn behind groups.</summary>
    DrawQueue? neighbours;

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
        Span<Entry> sorted = CollectionsMarshal.AsSpan(entries);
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

        entries.Clear();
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
                if (renderer.BehindGroup && neighbours is not null)
                    neighbours.Add(renderer);
                else
                    Add(renderer);
            }
        }

        foreach (Transform child in root.ChildList)
            Gather(child, layerMask);
        return entries.Count > 0;
    }

    /// <summary>As <see cref="GatherContents(Transform, int)"/>, for a group among <paramref name="outer"/>'s drawables.</summary>
    internal bool GatherContents(Transform root, int layerMask, DrawQueue? outer)
    {
        neighbours = outer;
        try
        {
            return GatherContents(root, layerMask);
        }
        finally
        {
            neighbours = null;
        }
    }

    void Add(Drawable drawable) => entries.Add(new Entry(drawable, entries.Count));

    readonly struct Entry(Drawable drawable, int index) : IComparable<Entry>
    {
        readonly long order = ((long)drawable.SortingLayer << 32) + drawable.SortingOrder;
        readonly int queue = drawable.Queue;
        readonly float depth = drawable.Transform.Position.Z;
        readonly int index = index;

        public Drawable Drawable => drawable;

        public int CompareTo(Entry other) =>
            order != other.order ? order.CompareTo(other.order)
            : queue != other.queue ? queue - other.queue
            : depth != other.depth ? other.depth.CompareTo(depth)
            : index - other.index;
    }
}
