/*
 * Checks when a still backdrop is drawn directly, composed into a picture or reused, and how an
 * area is cut up around a hole. The first test feeds one StillPicture a run of frames, so each
 * expected use depends on the frames before it. The second needs no draw list and checks only the
 * rectangles.
 */
namespace CinderMarch.Engine.Tests.Graphics;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

public sealed class StillPictureTests
{
    const int Side = 100;

    readonly StillPicture _still = new();

    [Fact]
    public void A_backdrop_is_composed_once_while_only_its_live_part_changes_and_drawn_straight_when_the_rest_moves()
    {
        // Stars that twinkle, then stars that vanish, keep the picture; a hill that moves does not.
        (float Stars, int Count, float Hill, StillPicture.Use Use)[] frames =
        [
            (0.5f, 3, 0, StillPicture.Use.Direct),
            (0.7f, 3, 0, StillPicture.Use.Compose),
            (0.2f, 2, 0, StillPicture.Use.Reuse),
            (0.2f, 0, 0, StillPicture.Use.Reuse),
            (0.2f, 3, 1, StillPicture.Use.Direct),
            (0.9f, 3, 1, StillPicture.Use.Compose),
        ];
        var list = new DrawList();
        foreach (var (stars, count, hill, use) in frames)
        {
            // A still part seen for the first time is drawn directly, and composed only when the
            // next frame repeats it. So the hill's step from 0 to 1 costs one direct frame, while
            // stars that fade or drop to none leave the picture in use.
            list.Clear();
            Block(list, new Rect(0, 0, Side, Side), Color.White);
            list.BeginLive(new RectInt(0, 0, Side, 20));
            for (int i = 0; i < count; i++)
                Block(list, new Rect(10 * i, 5, 2, 2), Color.White.WithAlpha(stars));
            list.EndLive();
            Block(list, new Rect(hill, 40, 30, 60), Color.Black);
            list.MarkStill();
            Block(list, new Rect(50, 50, 10, 10), Color.Black);

            Assert.Equal(use, _still.Next(list, Side, Side, changed: false));
            Assert.Equal(new RectInt(0, 0, Side, 20), list.LiveArea);
        }
    }

    [Theory]
    [InlineData(0, 0, 100, 20, "0 20 100 80")]
    [InlineData(20, 20, 10, 10, "0 0 100 20; 0 30 100 70; 0 20 20 10; 30 20 70 10")]
    [InlineData(-10, -10, 200, 200, "")]
    [InlineData(200, 0, 10, 10, "0 0 100 100")]
    public void What_lies_outside_a_hole_is_cut_into_bands_that_cover_the_rest_once(int x, int y, int width, int height, string expected)
    {
        // Four bands are the most a hole can leave. For the 10 by 10 hole at (20, 20) they cover
        // 2000 + 7000 + 200 + 700 = 9900, the full 10000 less the hole's 100.
        Span<RectInt> pieces = stackalloc RectInt[4];
        int count = new RectInt(0, 0, 100, 100).Without(new RectInt(x, y, width, height), pieces);
        Assert.Equal(expected, string.Join("; ", pieces[..count].ToArray().Select(piece => $"{piece.X} {piece.Y} {piece.Width} {piece.Height}")));
    }

    static void Block(DrawList list, Rect pixels, Color color) =>
        list.AddRect(null, BlendMode.Normal, Matrix3x2.Identity, pixels, default, color);
}
