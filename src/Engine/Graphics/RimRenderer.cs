namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>
/// Draws a rim round a figure: the outlines of every mesh beneath its object, in one colour. It is drawn behind the figure's
/// sorting group, by its own layer and order, so that the rims of a crowd go in one batch. A figure drawn at other than its
/// own size, as in a close-up or while it grows into view, has its silhouette stamped all round instead, so that the rim
/// stays as broad in the world.
/// </summary>
public sealed class RimRenderer : Renderer
{
    public RimRenderer() => BehindGroup = true;

    List<MeshRenderer>? _parts;

    /// <summary>The rim's colour, in straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the rim reaches beyond the figure, in world units. The parts' pictures must have room round them for it.</summary>
    public float Width { get; set; } = 0.015f;

    /// <summary>The figure's own scale, at which the outlines of its parts are grown.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Looks for the figure's parts again, after they have changed.</summary>
    public void FindParts() => _parts = null;

    public override void Draw(in DrawView view)
    {
        _parts ??= Object.GetAllInChildren<MeshRenderer>();
        foreach (var part in _parts)
        {
            if (part.IsRunning)
                part.DrawRim(view, Color, Width, Scale);
        }
    }
}
