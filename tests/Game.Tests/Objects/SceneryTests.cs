namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Sprites;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;

/// <summary>The real landscapes, scrolled much further than any battle goes.</summary>
public class SceneryTests : Skirmish
{
    const float Tolerance = 0.002f;

    static readonly eBgPresetType[] _unbroken =
        [eBgPresetType.Mount, eBgPresetType.Backwall, eBgPresetType.Ground, eBgPresetType.Object];

    public static TheoryData<eBgType> Places => [.. Enum.GetValues<eBgType>().Where(place => place != eBgType.None)];

    [Theory]
    [MemberData(nameof(Places))]
    public void Scrolling_leaves_no_gap_and_no_jump_on_the_widest_screen(eBgType place)
    {
        const float ScreenWidth = 16.8f, Stride = 0.37f;
        Screen.Resize(2520, 1080);
        BgManager.Inst.Init(place, eBattleType.Idle, new Vector3(ScreenWidth / 2, 3, 0));
        var layers = BgManager.Inst.BgObjectScrollers.Where(layer => layer.Enabled).ToArray();
        Assert.Empty(_unbroken.Except(layers.Select(layer => layer.BgPresetType)));

        foreach (var layer in layers)
        {
            var before = Spans(layer);
            for (var step = 1; step <= 1000; step++)
            {
                layer.SetMove(step * Stride);
                var now = Spans(layer);
                var travel = layer.Depth * Stride;
                var where = $"in {layer.BgPresetType} after {step * Stride} units";
                bool Follows(Span earlier, Span later) =>
                    earlier.Sprite == later.Sprite && Math.Abs(earlier.Left - travel - later.Left) < Tolerance;

                Assert.True(now.All(span => span.Left > ScreenWidth || before.Any(old => Follows(old, span))), $"A jump {where}");
                Assert.True(before.All(old => old.Right < 0 || now.Any(span => Follows(old, span))), $"A loss {where}");
                if (_unbroken.Contains(layer.BgPresetType))
                    Assert.True(CoveredTo(now) >= ScreenWidth, $"A gap {where}");
                before = now;
            }
        }
    }

    /// <summary>How far the pieces cover the screen from its left edge.</summary>
    static float CoveredTo(Span[] spans) =>
        spans.Aggregate(0f, (covered, span) => span.Left <= covered + Tolerance ? Math.Max(covered, span.Right) : covered);

    static Span[] Spans(BgObjectScroller layer) =>
    [
        .. from piece in layer.BgObjects
           let bounds = piece.Sprite.UntrimmedBounds
           select new Span(piece.Def!, piece.Trans.Position.X + bounds.Min.X, piece.Trans.Position.X + bounds.Max.X),
    ];

    readonly record struct Span(SpriteDefinition Sprite, float Left, float Right);
}
