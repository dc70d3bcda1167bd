/*
 * Checks where widgets end up, how they are batched into draws, and that a settled screen and its
 * tweens behave over time. Tests build a small tree under Root, step frames so that layout takes
 * effect, then read positions or the draw list. Positions are measured from the centre of a
 * virtual screen of at least 1280 by 720 units, with y pointing up.
 */
namespace CinderMarch.Engine.Tests.Ui;

using System.Globalization;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using static CinderMarch.Engine.Ui.Layout;

public sealed class LayoutTests : UiRun
{
    /// <summary>
    /// The virtual screen keeps the window's shape and never falls below 1280 by 720. For 1024 by
    /// 768 the width decides: 1024 / 1280 = 0.8 pixels per unit, and 768 / 0.8 = 960 units of
    /// height. For 2520 by 1080 the height decides, at 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1280, 720)]
    [InlineData(1024, 768, 1280, 960)]
    [InlineData(2520, 1080, 1680, 720)]
    public void Anchors_hold_when_the_window_is_resized(int width, int height, int virtualWidth, int virtualHeight)
    {
        var corner = Box(100, 40).At(Pivot.TopRight, 10, 20);
        var bar = Box(0, 50).StretchX(30, 30).At(Pivot.Bottom);
        Root.Add(Panel(corner, bar).Stretch());

        Screen.Resize(width, height);
        Frames(1);

        // The centre of the box lies 10 + 100 / 2 = 60 units in from the right and 20 + 40 / 2 =
        // 40 down from the top.
        Assert.Equal(new Vector3(virtualWidth / 2 - 60, virtualHeight / 2 - 40, 0), corner.Transform.LocalPosition);
        Assert.Equal((virtualWidth - 60, 25 - virtualHeight / 2f), (bar.Width, bar.Transform.LocalPosition.Y));
        // Screen positions are in pixels, so the 60 units are scaled by pixels per unit.
        Assert.Equal(width - 60f * height / virtualHeight, corner.ScreenCenter.X, 0.1f);
    }

    [Fact]
    public void A_row_hugs_what_it_shows_and_stays_in_its_corner()
    {
        var label = Label("1", TextStyle.Default);
        var hidden = Box(50, 10);
        var row = Row(10, Box(20, 20), hidden, label).At(Pivot.Right);
        Root.Add(row);
        Frames(1);

        label.Text = "1,000,000";
        hidden.Object.Active = false;
        Frames(1);

        // The 30 is the visible box of 20 and one gap of 10; the hidden box takes up neither width
        // nor a gap.
        Assert.Equal(30 + label.Width, row.Width);
        Assert.Equal(640, label.BoundsIn(Root.Transform).XMax, 0.01f);
    }

    [Fact]
    public void Labels_draw_over_the_sprites_of_their_panel_in_one_batch_each_unless_a_sprite_is_raised()
    {
        for (int i = 0; i < 20; i++)
            Root.Add(Sprite("UIGame", "plate").Add(Label($"Row {i}", TextStyle.Default with { Outline = 2 })));
        // Twenty sprites share one batch and their labels another, although the tree alternates
        // between them.
        Assert.Equal(2, Draw().Batches.Length);

        Root.Add(Solid(Color.Black).Raised());
        Assert.Null(Draw().Batches[^1].Texture);
    }

    [Theory]
    [InlineData("plate", 0, 0)]
    [InlineData("plate", 0.02f, 4)]
    [InlineData("plate", 0.5f, 100)]
    [InlineData("plate", 1, 200)]
    [InlineData("glow", 0, 0)]
    [InlineData("glow", 0.5f, 100)]
    public void A_bar_fills_from_its_left_end_with_or_without_borders(string picture, float amount, float width)
    {
        Root.Add(Sprite("UIGame", picture).Size(200, 60).Filled(FillMode.Horizontal, amount));
        // The bar is 200 wide and centred in 1280, so its left end is at 540. The nullable cast
        // makes Max give null instead of throwing when an empty bar draws no vertices.
        Assert.Equal(width, Draw().Vertices.ToArray().Max(vertex => (float?)vertex.Position.X - 540) ?? 0, 0.01f);
    }

    [Fact]
    public void A_still_screen_allocates_nothing()
    {
        var count = Label(null, TextStyle.Default with { Outline = 2 });
        Root.Add(Sprite("UIGame", "plate").Button().Add(Row(4, count)),
            Scroll(Axis.Vertical, 100, 100, Column(0, Box(100, 300))));
        var list = new DrawList();
        void Play()
        {
            for (int i = 0; i < 12; i++)
            {
                // The same number is set in every frame, so setting an unchanged value must be
                // free of allocation too.
                count.SetNumber(CultureInfo.InvariantCulture, "{0:N0}", 12345);
                Frames(1);
                Runtime.Draw(list);
            }
        }

        // The least of a few rounds: the runtime itself may allocate once in a while as it recompiles hot code.
        Play();
        long least = long.MaxValue;
        for (int round = 0; round < 3 && least > 0; round++)
        {
            // The counter covers this thread only, so work on other threads does not disturb the
            // measurement.
            long before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Assert.Equal(0, least);
    }

    [Fact]
    public void A_tween_runs_through_a_pause_and_may_start_the_next_from_its_callback()
    {
        var box = Box();
        var tween = box.With<AlphaTween>();
        Root.Add(box);
        Clock.Scale = 0;
        tween.Play(0, 1, duration: 1, delay: 0.5f, finished: () => tween.Play(1, 0, 1));

        // Thirty frames are one second: half goes to the delay and half to the tween, which is
        // then midway. The next two seconds hold the remaining half and the whole return tween
        // started by the callback.
        Frames(30);
        Assert.Equal(0.5f, box.Alpha, 0.01f);
        Frames(60);
        Assert.Equal((0f, false), (box.Alpha, tween.Enabled));
    }
}
