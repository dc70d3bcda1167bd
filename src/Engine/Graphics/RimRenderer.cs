namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>
/// Draws a rim round a figure: the silhouettes of every mesh beneath its object, in one colour, nudged out all round. It is
/// drawn behind the figure's sorting group, by its own layer and order, so that the rims of a crowd go in one batch.
/// </summary>
public sealed class RimRenderer : Renderer
{
    public RimRenderer() => BehindGroup = true;

    /// <summary>Ways in which the silhouettes are nudged, so that the rim is as broad all round.</summary>
    static readonly Vector2[] _nudges = Directions(8);

    List<MeshRenderer>? _parts;

    /// <summary>The rim's colour, in straight alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the rim reaches beyond the figure, in world units.</summary>
    public float Width { get; set; } = 0.015f;

    /// <summary>Looks for the figure's parts again, after they have changed.</summary>
    public void FindParts() => _parts = null;

    public override void Draw(in DrawView view)
    {
        _parts ??= Object.GetAllInChildren<MeshRenderer>();
        foreach (var part in _parts)
        {
            if (part.IsRunning)
                part.DrawRim(view, Color, Width, _nudges);
        }
    }

    static Vector2[] Directions(int count)
    {
        var directions = new Vector2[count];
        for (int i = 0; i < count; i++)
            directions[i] = new Vector2(MathF.Cos(i * MathF.Tau / count), MathF.Sin(i * MathF.Tau / count));
        return directions;
    }
}
