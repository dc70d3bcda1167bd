namespace CinderMarch.Engine;

/// <summary>A component that adds triangles to the draw list.</summary>
public abstract class Renderer : Drawable
{
    public Material? Material { get; set; }
    public PropertyBlock Properties { get; set; }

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
