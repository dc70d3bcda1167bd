/*
 * Draws small scenes into an offscreen picture and compares single pixels with colours worked out
 * by hand. Paint adds a renderer whose callback fills the draw list, and Capture draws the scene
 * and returns its pixels. Since the callback runs again when the scene is drawn, a test can change
 * a captured variable or a texture between captures and see whether the next picture follows.
 */
namespace CinderMarch.Engine.Tests.Drawing;

using CinderMarch.Desktop.Drawing;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;

/// <summary>Draws through SDL and looks at the pixels.</summary>
public sealed class OffscreenTests : IDisposable
{
    const int Side = 720;
    const int Half = Side / 2;

    readonly Offscreen _offscreen = new();
    readonly Camera _camera;

    public OffscreenTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        Screen.Resize(Side, Side);
        // The blue background shows wherever nothing is painted. The mask of 1 takes in layer 0
        // only, so what is painted on layer 1 is left to another camera.
        _camera = new SceneObject("Camera").Add(new Camera { Background = new Color(0, 0, 1), LayerMask = 1 });
    }

    public void Dispose() => _offscreen.Dispose();

    [Theory]
    [InlineData(BlendMode.Normal, true, 128)]
    [InlineData(BlendMode.Normal, false, 128)]
    [InlineData(BlendMode.Additive, true, 255)]
    public void Half_transparent_red_blends_with_the_blue_behind_it(BlendMode blend, bool textured, int blue)
    {
        // Half of red gives 128 in every case. Normal blending also halves the blue behind it to
        // 128, while additive blending leaves it at 255.
        Paint(list => Fill(list, textured ? Plain(Color.White) : null, blend, new Color(1, 0, 0, 0.5f)));
        AssertNear(new Color32(128, 0, (byte)blue, 255), At(_offscreen.Capture(), Half, Half));
    }

    [Fact]
    public void A_clip_counts_from_the_upper_left_and_a_changed_texture_is_uploaded_again()
    {
        Texture texture = Plain(Color.White);
        Paint(list =>
        {
            list.Clip = new RectInt(0, 0, Half, Half);
            Fill(list, texture, BlendMode.Normal, Color.White);
        });
        // Draws the texture once while it is white, so that the next capture has to replace what
        // was uploaded.
        _offscreen.Capture();
        texture.SetPixels([new Color32(0, 255, 0, 255)]);

        Color32[] picture = _offscreen.Capture();
        // Pixel (359, 359) is the last one inside the clip, and the one below it, in row 360,
        // still shows the background.
        AssertNear(new Color32(0, 255, 0, 255), At(picture, Half - 1, Half - 1));
        AssertNear(new Color32(0, 0, 255, 255), At(picture, Half - 1, Half));
    }

    [Fact]
    public void The_blur_softens_what_its_camera_drew_and_leaves_later_cameras_sharp()
    {
        _camera.Blur = true;
        Paint(list => Block(list, new Rect(0, 0, Half, Half), new Color(1, 0, 0)));
        new SceneObject("Overlay").Add(new Camera { Depth = 1, LayerMask = 2 });
        Paint(list => Block(list, new Rect(0, Side - 100, Half, 100), new Color(0, 1, 0)), layer: 1);

        Color32[] picture = _offscreen.Capture();
        // The red block ends at column 360, so red found at column 363 has been spread there by
        // the blur. Deep inside the block the colour stays full.
        Assert.InRange(At(picture, Half + 3, 100).R, 30, 128);
        AssertNear(new Color32(255, 0, 0, 255), At(picture, 100, 100));
        // The green edge falls from 255 to 0 between neighbouring columns, which shows that the
        // second camera's drawing was not blurred.
        Assert.Equal((255, 0), (At(picture, Half - 1, Side - 50).G, At(picture, Half, Side - 50).G));
    }

    [Fact]
    public void A_still_backdrop_drawn_from_its_picture_looks_as_drawn_straight_and_follows_a_change()
    {
        var backdrop = new Color(1, 0, 0);
        // What comes before MarkStill is the backdrop, and the half-transparent green after it is
        // drawn over the top. The green spans columns 180 to 540, so it crosses the edge of the
        // backdrop at 360.
        Paint(list =>
        {
            Block(list, new Rect(0, 0, Half, Side), backdrop);
            list.MarkStill();
            Block(list, new Rect(Half / 2, 0, Half, Side), new Color(0, 1, 0, 0.5f));
        });

        // Straight, then composed, then from the picture.
        Color32[][] frames = [_offscreen.Capture(), _offscreen.Capture(), _offscreen.Capture()];
        Assert.Equal(frames[0], frames[1]);
        Assert.Equal(frames[0], frames[2]);
        AssertNear(new Color32(128, 128, 0, 255), At(frames[2], Half - 10, Half));
        AssertNear(new Color32(0, 128, 128, 255), At(frames[2], Half + 10, Half));

        // The callback reads this variable when it runs, so the next capture gets a white
        // backdrop, and a stored picture of the red one would show up as wrong pixels.
        backdrop = new Color(1, 1, 1);
        Color32[] changed = _offscreen.Capture();
        AssertNear(new Color32(128, 255, 128, 255), At(changed, Half - 10, Half));
        Assert.Equal(changed, _offscreen.Capture());
        Assert.Equal(changed, _offscreen.Capture());
    }

    [Fact]
    public void Stars_that_change_every_frame_within_a_still_backdrop_show_among_it_as_drawn_straight()
    {
        const int Band = 100;
        int frame = 0;
        // The live block sits between two still ones, so it must cover the red and be darkened by
        // the half black on the left, even when the still parts come from a stored picture.
        Paint(list =>
        {
            Block(list, new Rect(0, 0, Side, Side), new Color(1, 0, 0));

            // They reach past their area, which clips them.
            list.BeginLive(new RectInt(0, 0, Side, Band));
            // Relies on the callback running once for each capture: even frames are green and odd
            // ones white, matching the parity of i in the loop below.
            Block(list, new Rect(0, 0, Side, 2 * Band), frame++ % 2 == 0 ? new Color(0, 1, 0) : new Color(1, 1, 1));
            list.EndLive();
            Block(list, new Rect(0, 0, Half, Side), new Color(0, 0, 0, 0.5f));
            list.MarkStill();
        });

        // Straight, then composed, then from the picture, twice.
        for (int i = 0; i < 4; i++)
        {
            Color32[] picture = _offscreen.Capture();
            byte lit = i % 2 == 0 ? (byte)0 : (byte)255;
            AssertNear(new Color32(lit, 255, lit, 255), At(picture, Half + 10, Band / 2));
            // Half black over 255 may come out as 127 or 128, which the tolerance of AssertNear
            // allows for.
            AssertNear(new Color32((byte)(lit / 2), 128, (byte)(lit / 2), 255), At(picture, Half - 10, Band / 2));
            // Row 110 is within the block's height of 200 but outside the live area of 100, so red
            // shows that the clip worked.
            AssertNear(new Color32(255, 0, 0, 255), At(picture, Half + 10, Band + 10));
            AssertNear(new Color32(128, 0, 0, 255), At(picture, Half - 10, Band + 10));
        }
    }

    [Fact]
    public void A_typed_name_reads_from_the_right_and_its_emoji_keeps_its_colours()
    {
        var layout = new TextLayout();
        layout.SetText("שלום 🔥", new TextStyle(FontFace.Sans, 80), markup: false);
        layout.Arrange();
        // The matrix flips Y and then shifts, so a layout point (x, y) lands on pixel (100 + x,
        // 360 - y).
        Paint(list => new TextPainter
        {
            List = list,
            Layout = layout,
            ToPixels = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(100, Half),
            Density = 1,
            Area = new Rect(0, 0, layout.Width, layout.Height),
            Leaning = 0,
            Color = Color.White,
        }.Paint());

        Color32[] picture = _offscreen.Capture();
        var flame = Columns(picture, c => c.R > 180 && c.G < 170 && c.B < 90);
        var letters = Columns(picture, c => c.R > 220 && c.G > 220 && c.B > 220);
        // Must come before the comparison below, because Max and Min throw on an empty list.
        Assert.True(flame.Count > 20 && letters.Count > 20, $"{flame.Count} flame and {letters.Count} letter columns");
        Assert.True(flame.Max() < letters.Min(), "the emoji, typed last, is seen at the left");
    }

    /// <summary>
    /// Gives the columns, from left to right, that hold at least one matching pixel in any row.
    /// </summary>
    static List<int> Columns(Color32[] picture, Func<Color32, bool> inked) =>
        [.. Enumerable.Range(0, Side).Where(x => Enumerable.Range(0, Side).Any(y => inked(At(picture, x, y))))];

    static Color32 At(Color32[] picture, int x, int y) => picture[y * Side + x];

    /// <summary>
    /// Adds up the differences in red, green and blue and allows 3 in total, for rounding; alpha is
    /// not compared.
    /// </summary>
    static void AssertNear(Color32 expected, Color32 actual) =>
        Assert.True(Math.Abs(expected.R - actual.R) + Math.Abs(expected.G - actual.G) + Math.Abs(expected.B - actual.B) <= 3,
            $"{actual}");

    static Texture Plain(Color color)
    {
        var texture = new Texture("plain", 1, 1);
        texture.SetPixels([new Color32(color)]);
        return texture;
    }

    static void Fill(DrawList list, Texture? texture, BlendMode blend, Color color) =>
        list.AddRect(texture, blend, Matrix3x2.Identity, new Rect(0, 0, Side, Side), new Rect(0, 0, 1, 1), color);

    static void Block(DrawList list, Rect pixels, Color color) =>
        list.AddRect(null, BlendMode.Normal, Matrix3x2.Identity, pixels, default, color);

    /// <summary>
    /// The layer is a bit position in a camera's mask: layer 0 is seen with mask 1 and layer 1 with
    /// mask 2.
    /// </summary>
    static void Paint(Action<DrawList> paint, int layer = 0) =>
        new SceneObject("Paint") { Layer = layer }.Add(new Painting(paint));

    sealed class Painting(Action<DrawList> paint) : Renderer
    {
        public override void Draw(in DrawView view) => paint(view.List);
    }
}
