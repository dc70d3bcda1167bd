namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>A line of even width through points, with smooth edges.</summary>
public sealed class LineRenderer : Renderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>In the units of the points.</summary>
    public float Width { get; set; } = 0.1f;

    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    public override void Draw(in DrawView view)
    {
        int count = Points.Count;
        if (count < 2)
            return;

        Matrix3x2 toPixels = view.ToPixels(Transform);
        float halfWidth = Width * MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant())) / 2;
        Color tint = TintIn(view);

        // Each cut across the line has four corners: clear, solid, solid, clear. The outer strips are one pixel wide.
        Span<Vertex> cuts = stackalloc Vertex[8];
        for (int i = 0; i < (Loop ? count + 1 : count); i++)
        {
            Vector2 center = PixelAt(i, toPixels);
            Vector2 along = PixelAt(i + 1, toPixels) - PixelAt(i - 1, toPixels);
            Vector2 across = along == Vector2.Zero ? default : Vector2.Normalize(new Vector2(-along.Y, along.X));
            Color color = (tint * Color.Lerp(StartColor, EndColor, i / (count - 1f))).Premultiplied;

            cuts[4..].CopyTo(cuts);
            cuts[4] = new Vertex(center - across * (halfWidth + 0.5f), Color.Clear, default);
            cuts[5] = new Vertex(center - across * MathF.Max(0, halfWidth - 0.5f), color, default);
            cuts[6] = new Vertex(center + across * MathF.Max(0, halfWidth - 0.5f), color, default);
            cuts[7] = new Vertex(center + across * (halfWidth + 0.5f), Color.Clear, default);
            if (i > 0)
                view.List.Add(null, Material?.Blend ?? BlendMode.Normal, cuts, [0, 1, 5, 0, 5, 4, 1, 2, 6, 1, 6, 5, 2, 3, 7, 2, 7, 6]);
        }
    }

    Vector2 PixelAt(int index, in Matrix3x2 toPixels)
    {
        index = Loop ? (index + Points.Count) % Points.Count : Math.Clamp(index, 0, Points.Count - 1);
        return Vector2.Transform(Points[index].XY(), toPixels);
    }
}
