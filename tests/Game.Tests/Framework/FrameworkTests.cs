/*
 * Exercises the lower layers by themselves: managers and their lifetimes, pooled effects, sorting,
 * meshes, timing, textures, atlases and cloning. The constructor starts a headless runtime and
 * registers what the tests create by type or name, and Runtime.Frame then moves time on by hand.
 * Runtime, Assets and Clock are static, so the tests rely on that fresh start before each case and
 * on xUnit running the tests of one class one after another. The small nested types at the end
 * give the generic base classes something concrete to work on.
 */
namespace CinderMarch.Tests.Framework;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Effect;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.Util;

/// <summary>The framework on an empty scene, without the game's managers.</summary>
public sealed class FrameworkTests
{
    /// <summary>
    /// Thirty frames make one second, from which the frame counts below follow.
    /// </summary>
    const float Step = 1 / 30f;

    public FrameworkTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        Assets.Register(typeof(PoolManager).Assembly);
        // Passing, Lasting, Counted and the scene exist only in this class, so each needs a
        // builder here before a test asks for it.
        Assets.RegisterPrefab("Prefab/Passing", root => root.Add<Passing>());
        Assets.RegisterPrefab("Prefab/Lasting", root => root.Add<Lasting>());
        Assets.RegisterPoolItem(nameof(Counted), root => root.Add<Counted>());
        Assets.RegisterScene("Empty", root => root.Name = "Empty");
    }

    [Fact]
    public void A_scene_manager_ends_with_the_frame_or_its_scene_and_a_persistent_one_only_when_cleared()
    {
        (Passing first, Lasting lasting) = (Passing.Inst, Lasting.Inst);
        // Clearing takes effect with the frame: until then Inst still returns the old manager, and
        // afterwards it makes a new one.
        Passing.Clear();
        Assert.Same(first, Passing.Inst);
        Runtime.Frame(Step);
        Assert.NotSame(first, Passing.Inst);

        Scenes.Load("Empty");
        Runtime.Frame(Step);
        // IsValid is asked instead of Inst, because Inst would create a new manager and hide that
        // the old one went with its scene.
        Assert.False(Passing.IsValid);
        Assert.Same(lasting, Lasting.Inst);
        Lasting.Clear();
        // No frame runs in between, so a persistent manager must be gone at once.
        Assert.False(Lasting.IsValid);
    }

    [Fact]
    public void A_duplicate_manager_is_destroyed_and_a_missing_resource_registers_nothing()
    {
        Assert.Throws<InvalidOperationException>(() => Passing.Create("Unknown"));
        Assert.False(Passing.IsValid);

        Passing original = Passing.Inst;
        // Adding the component by hand goes round Inst and puts a second manager beside the first;
        // the next frame must remove the newcomer, not the original.
        var duplicate = new SceneObject("duplicate").Add<Passing>();
        Runtime.Frame(Step);
        Assert.False(duplicate.IsAlive());
        Assert.Same(original, Passing.Inst);
    }

    [Theory]
    [InlineData(0.99f, 30)]
    [InlineData(0, 0)]
    public void An_effect_is_updated_for_its_play_time_and_then_returns_to_the_pool(float playTime, int updates)
    {
        Runtime.Frame(Step);
        Counted effect = PoolManager.Spawn<Counted>(null, true)!;
        effect.Play(playTime, loop: false);
        // After 29 frames 0.967 seconds have passed, short of 0.99, so the thirtieth update is the
        // last. A play time of 0 skips the loop and must have removed the effect within Play
        // itself.
        for (int i = 0; i < updates; i++)
        {
            Assert.False(effect.Removed);
            Runtime.Frame(Step);
        }

        Assert.Equal((true, updates), (effect.Removed, effect.Updates));
        // Getting the very same object back proves that it went to the pool and was not destroyed.
        Assert.Same(effect, PoolManager.Spawn<Counted>(null, true));
    }

    [Fact]
    public void A_flipped_model_keeps_the_same_parts_in_front()
    {
        var sorter = new SceneObject("unit").Add<FlipSorter>();
        MeshRenderer[] parts = [.. new[] { -0.1f, 0.1f, 0, 0 }.Select((z, i) =>
        {
            var part = sorter.Object.AddChild("part").Add<MeshRenderer>();
            part.Transform.LocalPosition = new Vector3(i, 0, z);
            return part;
        })];

        foreach (bool flip in new[] { false, true })
        {
            sorter.Init(0, flip);
            // The smallest z gets the highest order: -0.1 gives 3 and 0.1 gives 0. The two parts
            // at z 0 keep their order as children, 1 and 2, and flipping must change none of this.
            Assert.Equal([3, 0, 1, 2], parts.Select(part => part.SortingOrder));
        }
    }

    [Fact]
    public void A_part_can_be_dressed_again_after_it_showed_nothing()
    {
        var mesh = Mesh.Quad(new Rect(-1, -2, 3, 4));
        mesh.SetUVs(0, Rect.Zero);
        // The empty rectangle has drawn all corners to one point, so the new one must be applied
        // to the quad's own corners; scaling the current values would leave them collapsed.
        mesh.SetUVs(0, new Rect(0.5f, 0, 0.5f, 0.5f));
        Assert.Equal([new(0.5f, 0), new(1, 0), new(0.5f, 0.5f), new(1, 0.5f)], mesh.Uvs);
    }

    [Fact]
    public void The_duel_ring_calls_back_once_on_real_time()
    {
        var ring = new SceneObject("ring");
        Circle circle = ring.Add(new Circle { Line = ring.Add<LineRenderer>(), Radius = 340 });
        List<float> calledAt = [];
        // Game time stands still, so only real time can finish the ring. The 200 frames last about
        // 6.7 seconds, long enough for a second call to show up after the one due at 3.
        Clock.Scale = 0;
        circle.Play(3, () => calledAt.Add(Clock.RealNow));
        for (int i = 0; i < 200; i++)
            Runtime.Frame(Step);
        Assert.Equal(3, Assert.Single(calledAt), 0.05f);
    }

    /// <summary>
    /// The size follows damage divided by maximum health: 1% gives 24, 10% gives 30 and 25% gives
    /// 34. A maximum of 0 must give 24 as well and not fail on the division.
    /// </summary>
    [Theory]
    [InlineData(10, 1000, 24)]
    [InlineData(100, 1000, 30)]
    [InlineData(250, 1000, 34)]
    [InlineData(5, 0, 24)]
    public void A_damage_number_grows_with_its_share(int damage, int maxHP, int size) => Assert.Equal(size, TextEffect.DamageSize(damage, maxHP));

    [Theory]
    [InlineData(TextureScale.ScaleFilterMode.Point)]
    [InlineData(TextureScale.ScaleFilterMode.Bilinear)]
    [InlineData(TextureScale.ScaleFilterMode.Average)]
    public void Rescaling_fills_every_row(TextureScale.ScaleFilterMode mode)
    {
        var red = new Color32(255, 0, 0, 255);
        // Half of 101 is 50.5, which is cut to 50, so the result has 2500 pixels and a row left
        // unfilled would break the comparison.
        Texture half = TextureScale.Run(Util.CreateTexture(101, 101, red, default, default), 0.5f, mode)!;
        Assert.Equal(Enumerable.Repeat(red, 50 * 50), half.GetPixels());
    }

    [Fact]
    public void A_cell_atlas_fills_its_rows_from_the_lower_left()
    {
        Color32[] colors = [new(255, 0, 0, 255), new(0, 255, 0, 255), new(0, 0, 255, 255)];
        Texture atlas = new SceneObject("Atlas").Add<MemAtlas>()
            .MakeTextures([.. colors.Select(color => Util.CreateTexture(512, 512, color, default, default))]);

        Color32[] pixels = atlas.GetPixels();
        Assert.Equal((1024, 1024), (atlas.Width, atlas.Height));
        // Pixel rows run from the top down, so ^1024 is the lower left corner, ^1 the lower right
        // and 0 the upper left. Three pictures fill those cells in that order.
        Assert.Equal(colors, new[] { pixels[^1024], pixels[^1], pixels[0] });
    }

    [Fact]
    public void A_run_time_atlas_shrinks_to_fit_and_its_pictures_do_not_overlap()
    {
        var packer = new RectanglePacker(1024, 1024);
        // At 128 the second picture does not fit beside the first, as 50 + 100 is 150, so it goes
        // to y 50, and 75 rows are enough. At 64 its width of 100 would not fit at all.
        Assert.Equal(128, AtlasManager.Resizing(packer, 1024, [new("a", 50, 50), new("b", 100, 25)]));
        Assert.Equal([new(0, 0, 50, 50), new(0, 50, 100, 25)], packer.Packed.Select(place => place.Rect));
    }

    [Fact]
    public void A_deep_clone_shares_nothing_with_its_original()
    {
        var original = new UserChar { Id = "knight", Dexes = [new UserDex(eDexType.Shield) { Data = new(250) }] };
        var clone = Util.DeepClone(original);
        // The original is changed after the copy, so a shared list or a shared Data would show 0
        // in the clone where 250 is expected.
        original.Dexes[0].Data.Value = 0;

        Assert.Equal(("knight", 250), (clone.Id, clone.GetDexValue(eDexType.Shield)));
    }

    sealed class Passing : Singleton<Passing>;

    sealed class Lasting : DontDestroy<Lasting>;

    sealed class Counted : BaseEffect
    {
        public int Updates { get; private set; }

        protected override void UpdateEffect()
        {
            // Counted before the base call, so the update in which the effect ends is included.
            Updates++;
            base.UpdateEffect();
        }
    }
}
