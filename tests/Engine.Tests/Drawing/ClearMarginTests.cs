namespace CinderMarch.Engine.Tests.Drawing;

using CinderMarch.Desktop.Drawing;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>A figure's parts leave out the margins that their pictures leave clear, and look the same for it.</summary>
public sealed class ClearMarginTests : IDisposable
{
    const int Side = 720;
    const int Texels = 64;

    readonly Offscreen _offscreen = new();
    readonly string _file = Path.Combine(Path.GetTempPath(), $"clear-margins-{Guid.NewGuid():N}.png");

    public ClearMarginTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        Screen.Resize(Side, Side);
        new SceneObject("Camera").Add(new Camera { Background = new Color(0.2f, 0.4f, 0.3f) });
    }

    public void Dispose()
    {
        _offscreen.Dispose();
        File.Delete(_file);
    }

    [Fact]
    public void A_turned_part_and_its_rim_draw_the_same_pixels_from_far_fewer()
    {
        // The same picture, written (which is drawn whole) and from a file (whose clear margins are measured).
        Texture written = Picture();
        File.WriteAllBytes(_file, written.EncodePng());
        Texture fromFile = Texture.FromFile(_file);

        var figure = new SceneObject("figure");
        figure.Transform.LocalScale = new Vector3(2);
        figure.Transform.LocalEuler = new Vector3(0, 0, 30);
        var part = new SceneObject("part", figure.Transform).Add(new MeshRenderer
        {
            Mesh = Mesh.Quad(new Rect(-1, -1, 2, 2)),
            Material = new Material("", written),
        });
        figure.Add(new RimRenderer { Width = 0.08f, Color = new Color(1, 0.5f, 0, 0.85f), Scale = 2 });

        Color32[] whole = _offscreen.Capture();
        double wholeArea = Area(_offscreen.Gathered);
        part.Material!.MainTexture = fromFile;
        Color32[] trimmed = _offscreen.Capture();

        // Rounding may put a pixel a step off where the triangles now meet it differently, and no more.
        int worst = 0;
        for (int i = 0; i < whole.Length; i++)
        {
            worst = Math.Max(worst, Math.Max(Math.Abs(whole[i].R - trimmed[i].R), Math.Abs(whole[i].G - trimmed[i].G)));
            worst = Math.Max(worst, Math.Max(Math.Abs(whole[i].B - trimmed[i].B), Math.Abs(whole[i].A - trimmed[i].A)));
        }

        Assert.InRange(worst, 0, 2);
        Assert.InRange(Area(_offscreen.Gathered), 0, wholeArea / 2);
    }

    [Fact]
    public void A_part_whose_picture_is_clear_there_draws_nothing_and_a_repeated_or_rewritten_one_draws_whole()
    {
        File.WriteAllBytes(_file, Picture().EncodePng());
        Texture picture = Texture.FromFile(_file);
        var part = new SceneObject("part").Add(new MeshRenderer { Mesh = Mesh.Quad(Rect.Unit), Material = new Material("", picture) });

        // The upper left quarter of the picture, seen from below, is clear.
        part.Mesh.Uvs = [new(0, 0.75f), new(0.25f, 0.75f), new(0, 1), new(0.25f, 1)];
        var list = new DrawList();
        Runtime.Draw(list);
        Assert.Empty(list.Batches.ToArray());

        picture.Wrap = TextureWrap.Repeat;
        Runtime.Draw(list);
        Assert.Equal(4, list.Batches[0].VertexCount);

        // Once written to, the picture no longer has the shape that its file had.
        picture.Wrap = TextureWrap.Clamp;
        picture.SetPixels(new RectInt(0, 0, 4, 4), Enumerable.Repeat(new Color32(255, 255, 255, 255), 16).ToArray());
        Runtime.Draw(list);
        Assert.Equal(4, list.Batches[0].VertexCount);
    }

    /// <summary>A soft disc off the middle and a speck near a corner, on clear texels.</summary>
    static Texture Picture()
    {
        var pixels = new Color32[Texels * Texels];
        for (int y = 0; y < Texels; y++)
        {
            for (int x = 0; x < Texels; x++)
            {
                float distance = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(38, 34));
                float cover = Math.Clamp(13 - distance, 0, 1);
                byte alpha = (byte)MathF.Round(cover * 255);
                pixels[y * Texels + x] = new Color32((byte)(alpha * 0.9f), (byte)(alpha * 0.3f), (byte)(alpha * 0.2f), alpha);
            }
        }

        pixels[58 * Texels + 6] = new Color32(200, 200, 200, 200);
        var picture = new Texture("picture", Texels, Texels);
        picture.SetPixels(pixels);
        return picture;
    }

    /// <summary>The pixels that the list's triangles cover, counted twice where they overlap.</summary>
    static double Area(DrawList list)
    {
        double twice = 0;
        foreach (DrawBatch batch in list.Batches)
        {
            for (int i = 0; i < batch.IndexCount; i += 3)
            {
                Vector2 a = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i]].Position;
                Vector2 b = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i + 1]].Position;
                Vector2 c = list.Vertices[batch.FirstVertex + list.Indices[batch.FirstIndex + i + 2]].Position;
                twice += Math.Abs((b.X - a.X) * (c.Y - a.Y) - (c.X - a.X) * (b.Y - a.Y));
            }
        }

        return twice / 2;
    }
}
