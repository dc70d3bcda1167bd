namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>
/// Draws a rim round a figure: the outlines of every mesh beneath its object, in one colour. It is drawn behind the figure's
/// sorting group, by its own layer and order, so that the rims of a crowd go in one batch.
/// </summary>
public sealed class RimRenderer : Renderer
{
    public RimRenderer() => BehindGroup = true;

    List<MeshRenderer>? _parts;

    /// <summary>The rim's colour, in straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>
    /// How far the rim reaches beyond the figure, in the units of its parts' meshes: the figure's own, before it is scaled.
    /// The parts' pictures must have room round them for it.
    /// </summary>
    public float Width { get; set; } = 0.015f;

    /// <summary>Looks for the figure's parts again, after they have changed.</summary>
    public void FindParts() => _parts = null;

    public override void Draw(in DrawView view)
    {
        _parts ??= Object.GetAllInChildren<MeshRenderer>();
        foreach (var part in _parts)
        {
            if (part.IsRunning)
                part.DrawRim(view, Color, Width);
        }
    }
}
