namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>Draws its own mesh with its material. Without a material it draws nothing.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = new();

    public override void Draw(in DrawView view)
    {
        if (!Material.IsAlive() || (Material.MainTexture is not null && ShowsNoPicture()))
            return;

        Color tint = TintIn(view);
        ref readonly Matrix4x4 toWorld = ref Transform.LocalToWorld;
        Span<Vertex> corners = stackalloc Vertex[Mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 position = view.ToPixels(Vector3.Transform(Mesh.Vertices[i], toWorld));
            corners[i] = new Vertex(position, tint.Premultiplied, new Vector2(Mesh.Uvs[i].X, 1 - Mesh.Uvs[i].Y));
        }

        view.List.Add(Material.Shade(Material.MainTexture), Material.Blend, corners, Mesh.Triangles);
    }

    /// <summary>
    /// Draws the picture's outline in one colour, grown <paramref name="width"/> world units all round when the figure stands
    /// at <paramref name="scale"/>, on the mesh stretched as far. The mesh must map the picture flat, as a part's rectangle does.
    /// </summary>
    internal void DrawRim(in DrawView view, Color rim, float width, float scale)
    {
        if (!Material.IsAlive() || Material.MainTexture is not { } texture || ShowsNoPicture() || Mesh.Vertices.Length < 3)
            return;

        // The picture's plane in the mesh: a point's place from its texture coordinates, by the first three corners.
        Vector2 uv = Mesh.Uvs[0], alongU = Mesh.Uvs[1] - uv, alongV = Mesh.Uvs[2] - uv;
        Vector3 corner = Mesh.Vertices[0], towardsU = Mesh.Vertices[1] - corner, towardsV = Mesh.Vertices[2] - corner;
        float turn = Cross(alongU, alongV), edge = towardsU.Length();
        if (MathF.Abs(turn) < FlatMapping || edge <= 0)
            return;

        ref readonly Matrix4x4 toWorld = ref Transform.LocalToWorld;
        float worldEdge = Vector3.TransformNormal(towardsU, toWorld).Length();
        if (worldEdge < FlatMapping)
            return;

        // Texels of the picture to a unit of the mesh, and how many the rim would take as the part is drawn now.
        Vector2 texels = new(texture.Width, texture.Height);
        float density = (alongU * texels).Length() / edge;
        float reach = MathF.Round(width / scale * density / Texture.OutlineLeeway) * Texture.OutlineLeeway;
        if (MathF.Abs(width * density * edge / worldEdge / reach - 1) > OutlineStretch)
        {
            DrawStamps(view, texture, Material.Blend, rim, width);
            return;
        }

        // The rim fades with the figure, but takes none of its tints.
        Vector2 grow = new Vector2(reach) / texels, middle = Middle(Mesh.Uvs);
        Color color = rim.WithAlpha(TintIn(view).A).Premultiplied;
        Span<Vertex> corners = stackalloc Vertex[Mesh.Vertices.Length];
        for (int i = 0; i < corners.Length; i++)
        {
            Vector2 from = Mesh.Uvs[i];
            Vector2 to = from + new Vector2(MathF.Sign(from.X - middle.X), MathF.Sign(from.Y - middle.Y)) * grow;
            Vector2 shift = to - uv;
            Vector3 place = corner + towardsU * (Cross(shift, alongV) / turn) + towardsV * (Cross(alongU, shift) / turn);
            corners[i] = new Vertex(view.ToPixels(Vector3.Transform(place, toWorld)), color, new Vector2(to.X, 1 - to.Y));
        }

        view.List.Add(texture.Outline(reach, rim.A), Material.Blend, corners, Mesh.Triangles);
    }

    /// <summary>Stamps the silhouette of the picture in one colour, nudged each way by so many world units.</summary>
    void DrawStamps(in DrawView view, Texture texture, BlendMode blend, Color rim, float width)
    {
        // The stamps cover one another, so each is as faint as the outline's own stamps.
        Color color = rim.WithAlpha(rim.A * TintIn(view).A).Premultiplied;
        ref readonly Matrix4x4 toWorld = ref Transform.LocalToWorld;
        Span<Vertex> corners = stackalloc Vertex[Mesh.Vertices.Length];
        foreach (Vector2 nudge in Outline.Directions)
        {
            Vector3 offset = new(nudge * width, 0);
            for (int i = 0; i < corners.Length; i++)
            {
                Vector2 position = view.ToPixels(Vector3.Transform(Mesh.Vertices[i], toWorld) + offset);
                corners[i] = new Vertex(position, color, new Vector2(Mesh.Uvs[i].X, 1 - Mesh.Uvs[i].Y));
            }

            view.List.Add(texture.Silhouette, blend, corners, Mesh.Triangles);
        }
    }

    /// <summary>Texture coordinates or a mesh that span less than this do not lay the picture out.</summary>
    const float FlatMapping = 1e-9f;

    /// <summary>
    /// A rim that would reach further or less far than its outline by more than this share is stamped instead: a close-up,
    /// not the few hundredths by which the figures of a crowd differ, or a moment's growth into view.
    /// </summary>
    const float OutlineStretch = 0.2f;

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Middle(Vector2[] points)
    {
        Vector2 sum = Vector2.Zero;
        foreach (Vector2 point in points)
            sum += point;
        return sum / points.Length;
    }

    // A part that its wearer lacks is mapped onto an empty rectangle.
    bool ShowsNoPicture() => Mesh.Uvs.Length == 0 || !Mesh.Uvs.AsSpan().ContainsAnyExcept(Mesh.Uvs[0]);
}
