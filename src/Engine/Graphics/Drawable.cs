namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Scene;

/// <summary>Something with a place in the drawing order: by sorting layer, then order, then from far to near.</summary>
public abstract class Drawable : Component
{
    /// <summary>An id of <see cref="SortingLayers"/>.</summary>
    public int SortingLayer { get; set; }

    public int SortingOrder { get; set; }

    internal virtual int Queue => 0;

    public abstract void Draw(in DrawView view);
}
