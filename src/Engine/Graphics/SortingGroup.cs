namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Scene;

/// <summary>Sorts all renderers on its object and beneath it among themselves, and draws them as one.</summary>
public sealed class SortingGroup : Drawable
{
    readonly DrawQueue _contents = new();

    /// <summary>Cameras pass over a hosted group; its host, such as a widget, draws it with <see cref="DrawHosted"/>.</summary>
    public bool IsHosted { get; set; }

    public void DrawHosted(in DrawView view)
    {
        if (IsRunning && Gather(Layers.Everything, null))
            Draw(view);
    }

    public override void Draw(in DrawView view) => _contents.Draw(view);

    /// <param name="outer">Takes what the group holds that is drawn behind groups; null keeps it in the group.</param>
    internal bool Gather(int layerMask, DrawQueue? outer) => _contents.GatherContents(Transform, layerMask, outer);

    private protected override void RunningChanged() => Object.Group = IsRunning ? this : null;
}
