namespace CinderMarch.Engine.Tests.Graphics;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

public sealed class RimTests : EngineRun
{
    const int Side = 64;

    /// <summary>A block of opaque texels in the middle of the picture.</summary>
    static readonly RectInt _block = new(16, 16, 16, 16);

    [Fact]
    public void The_outline_covers_the_shape_grown_all_round_and_no_further()
    {
        Texture picture = Picture();
        Color32[] outline = picture.Outline(reach: 4, opacity: 0.85f).GetPixels();
        byte CoverAt(int x, int y) => outline[y * Side + x].A;

        // Inside, where every stamp lies, it is as opaque as eight stamps make it; at the edge, as one; then nothing.
        Assert.Equal(255, CoverAt(24, 24));
        Assert.InRange(CoverAt(_block.X - 3, 24), 0.85 * 255 - 1, 255);
        Assert.InRange(CoverAt(_block.XMax + 2, 24), 0.85 * 255 - 1, 255);
        Assert.InRange(CoverAt(24, _block.YMax + 3), 0.85 * 255 - 1, 255);
        Assert.Equal(0, CoverAt(_block.X - 6, 24));
        Assert.Equal(0, CoverAt(24, _block.YMax + 5));
        Assert.All(outline, texel => Assert.True(texel.R == texel.A && texel.G == texel.A && texel.B == texel.A));
    }

    [Fact]
    public void A_rim_is_one_draw_of_each_part_grown_by_its_width_in_the_picture_and_on_the_field()
    {
        var (rim, part) = Figure();
        var list = new DrawList();
        Runtime.Draw(list);
        Assert.Equal(2, list.Batches.Length);
        DrawBatch rimBatch = list.Batches[0], partBatch = list.Batches[1];
        Assert.Equal(("picture (outline)", 4, 6), (rimBatch.Texture!.Name, rimBatch.VertexCount, rimBatch.IndexCount));
        Assert.Same(part.Material!.MainTexture, partBatch.Texture);

        // A quarter of a unit is six texels of the picture each way, and a quarter of the part's breadth on the field.
        Rect rimPixels = Bounds(list.Vertices.Slice(rimBatch.FirstVertex, 4), vertex => vertex.Position);
        Rect partPixels = Bounds(list.Vertices.Slice(partBatch.FirstVertex, 4), vertex => vertex.Position);
        Rect rimUvs = Bounds(list.Vertices.Slice(rimBatch.FirstVertex, 4), vertex => vertex.Uv * Side);
        Assert.Equal(partPixels.Width * 1.5f, rimPixels.Width, 3);
        Assert.Equal(partPixels.Center.X, rimPixels.Center.X, 3);
        Assert.Equal((6f, 42f), (rimUvs.X, rimUvs.XMax));
        Assert.Equal(rim.Color.WithAlpha(1).Premultiplied, list.Vertices[rimBatch.FirstVertex].Color);
    }

    [Fact]
    public void A_figure_drawn_larger_than_its_own_size_keeps_a_rim_as_broad_in_the_world()
    {
        var (rim, _) = Figure();
        rim.Transform.LocalScale = new Vector3(2);
        var list = new DrawList();
        Runtime.Draw(list);

        // Its silhouette stamped a quarter of a unit off each way, which is an eighth of its breadth now.
        DrawBatch stamps = list.Batches[0], part = list.Batches[1];
        Assert.Equal(("picture (silhouette)", 8 * 4), (stamps.Texture!.Name, stamps.VertexCount));
        Rect stampPixels = Bounds(list.Vertices.Slice(stamps.FirstVertex, stamps.VertexCount), vertex => vertex.Position);
        Rect partPixels = Bounds(list.Vertices.Slice(part.FirstVertex, 4), vertex => vertex.Position);
        Assert.Equal(partPixels.Width * 1.25f, stampPixels.Width, 3);
    }

    /// <summary>A part that shows the block, four texels of margin and all, on a mesh one unit square: 24 texels to a unit.</summary>
    static (RimRenderer Rim, MeshRenderer Part) Figure()
    {
        var figure = new SceneObject("figure");
        var part = new SceneObject("part", figure.Transform).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(Rect.Unit),
            Material = new Material("", Picture()),
        });
        var shown = new Rect(12f / Side, 12f / Side, 24f / Side, 24f / Side);
        part.Mesh.Uvs = [shown.Min, new(shown.XMax, shown.Y), new(shown.X, shown.YMax), shown.Max];
        var rim = figure.Add(new RimRenderer { Width = 0.25f, Color = new Color(1, 0.5f, 0, 0.85f) });
        new SceneObject("camera").Add<Camera>();
        return (rim, part);
    }

    static Texture Picture()
    {
        var pixels = new Color32[Side * Side];
        for (int y = _block.Y; y < _block.YMax; y++)
            Array.Fill(pixels, new Color32(20, 20, 30, 255), y * Side + _block.X, _block.Width);

        var picture = new Texture("picture", Side, Side);
        picture.SetPixels(pixels);
        return picture;
    }

    static Rect Bounds(ReadOnlySpan<Vertex> corners, Func<Vertex, Vector2> point)
    {
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (Vertex corner in corners)
            (min, max) = (Vector2.Min(min, point(corner)), Vector2.Max(max, point(corner)));
        return Rect.FromCorners(min, max);
    }
}
