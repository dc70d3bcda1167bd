/*
 * Checks the order, batching and clipping of what Runtime.Draw writes into a draw list. Each test
 * puts quads and cameras into the run that the base class has started, draws once into _list and
 * reads the batches back. Quad gives each mesh a texture of its own name, so the batches' texture
 * names spell the order drawn.
 */
namespace CinderMarch.Engine.Tests.Graphics;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;

public sealed class DrawOrderTests : EngineRun
{
    readonly DrawList _list = new();
    readonly Camera _camera;

    /// <summary>
    /// Made in the constructor body since field initialisers run before the base constructor, which
    /// starts the run.
    /// </summary>
    public DrawOrderTests() => _camera = new SceneObject("camera").Add<Camera>();

    [Fact]
    public void Drawing_goes_by_layer_order_and_depth_and_a_group_stays_together()
    {
        // The children's orders of 100 and -100 count only within the group; against the rest both
        // stand at the group's 5, before the 6 of "after group".
        var group = new SceneObject("group").Add(new SortingGroup { SortingOrder = 5 });
        Quad("over layer").SortingLayer = 1;
        Quad("after group").SortingOrder = 6;
        Quad("group front", group.Transform).SortingOrder = 100;
        Quad("group back", group.Transform).SortingOrder = -100;
        Quad("near");
        Quad("far").Transform.Position = Vector3.UnitZ;
        Quad("unseen").Object.Layer = Layers.Ui;
        _camera.LayerMask = Layers.Mask("Default");

        Runtime.Draw(_list);
        Assert.Equal(["far", "near", "group back", "group front", "after group", "over layer"],
            _list.Batches.ToArray().Select(batch => batch.Texture!.Name));
    }

    [Fact]
    public void Neighbours_with_one_texture_share_a_batch_but_not_across_the_blur()
    {
        Material shared = Quad("atlas").Material!;
        Quad("").Material = shared;
        _camera.Blur = true;
        new SceneObject("upper").Add(new Camera { Depth = 1 });

        Runtime.Draw(_list);
        // Two quads of six indices make the 12. The upper camera draws the same texture, but the
        // blur must come between, so it needs a second batch.
        Assert.Equal((2, 1, 12), (_list.Batches.Length, _list.BlurredBatches, _list.Batches[0].IndexCount));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_camera_hidden_in_part_draws_only_what_shows_unless_a_blur_would_reach_the_edge(bool upperBlurs, bool clipped)
    {
        var shown = new RectInt(0, 0, 64, 40);
        Quad("below");
        _camera.Clip = shown;
        var upper = new SceneObject("upper").Add(new Camera { Depth = 1, Blur = upperBlurs });
        upper.LayerMask = Layers.Mask("UI");
        _camera.LayerMask = Layers.Mask("Default");
        Quad("above").Object.Layer = Layers.Ui;

        Runtime.Draw(_list);
        Assert.Equal([clipped ? shown : null, null], _list.Batches.ToArray().Select(batch => batch.Clip));
    }

    static MeshRenderer Quad(string name, Transform? parent = null) => new SceneObject(name, parent)
        .Add(new MeshRenderer { Mesh = Mesh.Quad(Rect.Unit), Material = new Material("", new Texture(name, 1, 1)) });
}
