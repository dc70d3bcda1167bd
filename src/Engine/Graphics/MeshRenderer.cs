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
    /// Draws the picture's outline in one colour, grown <paramref name="width"/> of the mesh's own units all round, on the mesh
    /// stretched as far. The mesh must map the picture flat, as a part's rectangle does.
    /// </summary>
    internal void DrawRim(in DrawView view, Color rim, float width)
    {
        if (!Material.IsAlive() || Material.MainTexture is not { } texture || ShowsNoPicture() || Mesh.Vertices.Length < 3)
            return;

        // The picture's plane in the mesh: a point's place from its texture coordinates, by the first three corners.
        Vector2 uv = Mesh.Uvs[0], alongU = Mesh.Uvs[1] - uv, alongV = Mesh.Uvs[2] - uv;
        Vector3 corner = Mesh.Vertices[0], towardsU = Mesh.Vertices[1] - corner, towardsV = Mesh.Vertices[2] - corner;
        float turn = Cross(alongU, alongV), edge = towardsU.Length();
        if (MathF.Abs(turn) < FlatMapping || edge <= 0)
            return;

        Vector2 texels = new(texture.Width, texture.Height);
        float reach = MathF.Round(width * (alongU * texels).Length() / edge / Texture.OutlineLeeway) * Texture.OutlineLeeway;
        Vector2 grow = new Vector2(reach) / texels, middle = Middle(Mesh.Uvs);

        // The rim fades with the figure, but takes none of its tints.
        Color color = rim.WithAlpha(TintIn(view).A).Premultiplied;
        ref readonly Matrix4x4 toWorld = ref Transform.LocalToWorld;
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

    /// <summary>Texture coordinates that span less than this do not lay the picture out on the mesh.</summary>
    const float FlatMapping = 1e-9f;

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
