namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>A component that adds triangles to the draw list.</summary>
public abstract class Renderer : Drawable
{
    public Material? Material { get; set; }
    public PropertyBlock Properties { get; set; }

    /// <summary>
    /// Drawn not within the sorting group that holds it but among the group's neighbours, by its own layer and order: so
    /// that what many groups draw behind themselves can share one batch.
    /// </summary>
    public bool BehindGroup { get; set; }

    internal override int Queue => Material?.RenderQueue ?? 0;

    /// <summary>The colour by which everything drawn is multiplied.</summary>
    protected Color TintIn(in DrawView view) => (Properties.Color ?? Material?.Color ?? Color.White) * view.Tint;

    private protected override void RunningChanged()
    {
        if (IsRunning)
            (Object.RunningRenderers ??= []).Add(this);
        else
            Object.RunningRenderers!.Remove(this);
    }
}
