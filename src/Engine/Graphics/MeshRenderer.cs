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

    /// <summary>Draws the silhouette of the picture in one colour, once nudged each way by so many world units.</summary>
    internal void DrawRim(in DrawView view, Color rim, float width, Vector2[] nudges)
    {
        if (!Material.IsAlive() || Material.MainTexture is not { } texture || ShowsNoPicture())
            return;

        // The rim fades with the figure, but takes none of its tints.
        Color color = rim.WithAlpha(rim.A * TintIn(view).A).Premultiplied;
        ref readonly Matrix4x4 toWorld = ref Transform.LocalToWorld;
        Span<Vertex> corners = stackalloc Vertex[Mesh.Vertices.Length];
        foreach (Vector2 nudge in nudges)
        {
            Vector3 offset = new(nudge * width, 0);
            for (int i = 0; i < corners.Length; i++)
            {
                Vector2 position = view.ToPixels(Vector3.Transform(Mesh.Vertices[i], toWorld) + offset);
                corners[i] = new Vertex(position, color, new Vector2(Mesh.Uvs[i].X, 1 - Mesh.Uvs[i].Y));
            }

            view.List.Add(texture.Silhouette, Material.Blend, corners, Mesh.Triangles);
        }
    }

    // A part that its wearer lacks is mapped onto an empty rectangle.
    bool ShowsNoPicture() => Mesh.Uvs.Length == 0 || !Mesh.Uvs.AsSpan().ContainsAnyExcept(Mesh.Uvs[0]);
}
