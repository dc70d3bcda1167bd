/*
 * Scrolls each landscape 370 units in 1000 steps, comparing every enabled layer with itself one
 * step earlier, and separately reads the vignette's pixels. Spans reduces a layer to sprites with
 * left and right edges. Follows then matches pieces between steps, and CoveredTo measures how far
 * they reach without a hole.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Sprites;
using CinderMarch.Resources.Battle;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

/// <summary>The real landscapes, scrolled much further than any battle goes.</summary>
public class SceneryTests : Skirmish
{
    /// <summary>
    /// Slack in world units for rounding, both when matching a moved piece and when joining
    /// neighbours.
    /// </summary>
    const float Tolerance = 0.002f;

    /// <summary>
    /// These layers must fill the screen at each step. Others may have holes, but their pieces
    /// still may not jump or vanish in view.
    /// </summary>
    static readonly eBgPresetType[] _unbroken =
        [eBgPresetType.Mount, eBgPresetType.Backwall, eBgPresetType.Ground, eBgPresetType.Object];

    /// <summary>Every place on the widest screen, and on a 4:3 one, where the far scenery grows to fill the sky.</summary>
    public static TheoryData<eBgType, int, int> PlacesAndScreens
    {
        get
        {
            var cases = new TheoryData<eBgType, int, int>();
            foreach (var place in Enum.GetValues<eBgType>().Where(place => place != eBgType.None))
            {
                cases.Add(place, 2520, 1080);
                cases.Add(place, 1024, 768);
            }

            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(PlacesAndScreens))]
    public void Scrolling_leaves_no_gap_and_no_jump_on_the_widest_and_the_tallest_screens(eBgType place, int width, int height)
    {
        const float Stride = 0.37f;
        Screen.Resize(width, height);
        // The view is 7.2 units high, so 2520 by 1080 shows 16.8 across. 1024 by 768 would show
        // 9.6 and is held at 12.8.
        float screenWidth = MathF.Max(12.8f, 7.2f * width / height);
        BgManager.Inst.Init(place, eBattleType.Idle, new Vector3(screenWidth / 2, 3, 0));
        var layers = BgManager.Inst.BgObjectScrollers.Where(layer => layer.Enabled).ToArray();
        // A missing or disabled layer would otherwise skip its gap check unnoticed.
        Assert.Empty(_unbroken.Except(layers.Select(layer => layer.BgPresetType)));

        foreach (var layer in layers)
        {
            var before = Spans(layer);
            for (var step = 1; step <= 1000; step++)
            {
                // SetMove takes the whole distance so far, not the step. A layer of depth 0.5
                // should shift 0.185 to the left each time.
                layer.SetMove(step * Stride);
                var now = Spans(layer);
                var travel = layer.Depth * Stride;
                var where = $"in {layer.BgPresetType} after {step * Stride} units";
                bool Follows(Span earlier, Span later) =>
                    earlier.Sprite == later.Sprite && Math.Abs(earlier.Left - travel - later.Left) < Tolerance;

                // A piece with no forerunner is allowed only beyond the right edge, where new
                // scenery may appear.
                Assert.True(now.All(span => span.Left > screenWidth || before.Any(old => Follows(old, span))), $"A jump {where}");
                // A piece may drop out only once its right edge has passed the left side of the
                // screen.
                Assert.True(before.All(old => old.Right < 0 || now.Any(span => Follows(old, span))), $"A loss {where}");
                if (_unbroken.Contains(layer.BgPresetType))
                    Assert.True(CoveredTo(now) >= screenWidth, $"A gap {where}");
                before = now;
            }
        }
    }

    [Fact]
    public void The_vignette_is_clear_where_its_frame_leaves_a_hole()
    {
        var sprite = SpriteCollection.LoadSprite(WeatherResources.Collection, "vignette")!;
        Texture page = sprite.Texture;
        Color32[] pixels = page.GetPixels();
        var texels = new RectInt((int)(sprite.Uv.X * page.Width), (int)(sprite.Uv.Y * page.Height),
            (int)(sprite.Uv.Width * page.Width), (int)(sprite.Uv.Height * page.Height));

        // Smooth filtering reads a texel past the frame's inner edge.
        var reach = WeatherResources.VignetteOpening + new Vector2(2f / texels.Width, 2f / texels.Height) * 1.5f;
        // Counts visible texels outside the opening, so that a wholly transparent picture cannot
        // pass.
        var opaque = 0;
        for (var y = texels.Y; y < texels.Y + texels.Height; y++)
        {
            for (var x = texels.X; x < texels.X + texels.Width; x++)
            {
                // Maps the texel's centre to a range of -1 to 1 across the sprite. With four
                // texels in a row, the first lies at -0.75.
                var share = new Vector2((x + 0.5f - texels.X) / texels.Width, (y + 0.5f - texels.Y) / texels.Height) * 2 - Vector2.One;
                if ((share / reach).LengthSquared() <= 1)
                    Assert.Equal(default, pixels[y * page.Width + x]);
                else if (pixels[y * page.Width + x].A > 0)
                    opaque++;
            }
        }

        Assert.True(opaque > 0, "The vignette darkens nothing");
    }

    /// <summary>How far the pieces cover the screen from its left edge.</summary>
    static float CoveredTo(Span[] spans) =>
        spans.Aggregate(0f, (covered, span) => span.Left <= covered + Tolerance ? Math.Max(covered, span.Right) : covered);

    /// <summary>
    /// Keeps the order of BgObjects, which CoveredTo needs to run from left to right: 0 to 5 and
    /// then 5 to 9 covers 9, but the reverse covers 5.
    /// </summary>
    static Span[] Spans(BgObjectScroller layer) =>
    [
        .. from piece in layer.BgObjects
           let bounds = piece.Sprite.UntrimmedBounds
           let size = layer.Transform.LocalScale.X
           select new Span(piece.Def!, piece.Trans.Position.X + bounds.Min.X * size, piece.Trans.Position.X + bounds.Max.X * size),
    ];

    readonly record struct Span(SpriteDefinition Sprite, float Left, float Right);
}
