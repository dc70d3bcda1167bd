/*
 * Checks that a greyed picture is drawn from a small grey cut of its atlas. The first test
 * compares the cut, texel by texel at the drawn corners, with the grey copy of a whole atlas in
 * which each texel has its own colour. The second uses a real sliced sprite and checks the cut's
 * size and the number of batches.
 */
namespace CinderMarch.Engine.Tests.Ui;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;

public sealed class GreyTests : UiRun
{
    const int Width = 64, Height = 32;

    /// <summary>
    /// The cut is the picture plus one texel on each side, kept within the atlas. In the second row
    /// x starts at 0.25 * 64 = 16 and spans 16 texels, so the cut starts at 15 and is 18 wide. In
    /// the first row the right, top and bottom margins fall outside the atlas, which leaves 33 by
    /// 32.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0f, 0.5f, 1f, 31, 0, 33, 32)]
    [InlineData(0.25f, 0.25f, 0.25f, 0.5f, 15, 7, 18, 18)]
    public void A_greyed_picture_of_an_atlas_draws_its_own_texels_and_one_round_them_without_colour(
        float x, float y, float width, float height, int cutX, int cutY, int cutWidth, int cutHeight)
    {
        Texture atlas = Atlas();
        var uv = new Rect(x, y, width, height);
        Root.Add(Layout.Node<UiTexture>().Size(100, 100).Do(picture => (picture.Texture, picture.Uv, picture.Grey) = (atlas, uv, 1)));

        DrawList list = Draw();
        DrawBatch batch = Assert.Single(list.Batches.ToArray());
        Texture part = batch.Texture!;
        Assert.Equal((cutWidth, cutHeight), (part.Width, part.Height));

        // Where each corner samples the cut, the grey copy of the whole atlas shows the same texel.
        Color32[] cut = part.GetPixels(), whole = atlas.Grey.GetPixels();
        foreach (Vertex corner in list.Vertices.Slice(batch.FirstVertex, batch.VertexCount))
        {
            // A corner on the far edge would index one past the last texel, so it is clamped to
            // the last one.
            Vector2 inCut = Vector2.Clamp(corner.Uv * new Vector2(cutWidth, cutHeight), Vector2.Zero, new Vector2(cutWidth - 1, cutHeight - 1));
            Vector2 inWhole = inCut + new Vector2(cutX, cutY);
            Assert.Equal(whole[(int)inWhole.Y * Width + (int)inWhole.X], cut[(int)inCut.Y * cutWidth + (int)inCut.X]);
        }

        // Without this, two equally blank or equally coloured copies would pass the comparison
        // above.
        Assert.Contains(cut, texel => texel.A > 0 && texel.R == texel.G && texel.G == texel.B);
    }

    [Fact]
    public void A_greyed_sliced_sprite_is_cut_from_its_atlas_whole_and_drawn_in_one_batch()
    {
        UiSprite plate = Layout.Sprite("UIGame", "plate").Size(400, 160).Do(sprite => sprite.Grey = 1);
        Root.Add(plate);

        DrawBatch batch = Assert.Single(Draw().Batches.ToArray());
        SpriteDefinition picture = plate.Definition!;
        Vector2 texels = picture.Uv.Size * new Vector2(picture.Texture.Width, picture.Texture.Height);
        Assert.InRange(batch.Texture!.Width, texels.X, texels.X + 3);
        Assert.InRange(batch.Texture.Height, texels.Y, texels.Y + 3);
        // A single quad has four vertices, so more of them mean several slices.
        Assert.True(batch.VertexCount > 4, "the plate is drawn in slices");
    }

    /// <summary>Every texel of its own colour, so that a cut from the wrong place shows.</summary>
    static Texture Atlas()
    {
        var pixels = new Color32[Width * Height];
        // Column times 4 reaches 252 and row times 8 reaches 248, so both fit a byte and no two
        // texels share a colour.
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = new Color32((byte)(i % Width * 4), (byte)(i / Width * 8), 90, 255);
        var atlas = new Texture("atlas", Width, Height);
        atlas.SetPixels(pixels);
        return atlas;
    }
}
