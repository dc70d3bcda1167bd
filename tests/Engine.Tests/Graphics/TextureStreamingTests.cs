namespace CinderMarch.Engine.Tests.Graphics;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Tests;

/// <summary>In the window, pictures are decoded on other cores, and no frame waits for one.</summary>
public sealed class TextureStreamingTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly DrawList list = new();
    readonly Texture picture;

    public TextureStreamingTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        var plain = new Texture("plain", 64, 64);
        File.WriteAllBytes(folder["plain.png"], plain.EncodePng());
        plain.Destroy();
        picture = Texture.FromFile(folder["plain.png"]);
        Texture.DecodeAhead = true;
    }

    public void Dispose()
    {
        Texture.DecodeAhead = false;
        folder.Dispose();
    }

    [Fact]
    public void A_picture_not_yet_on_the_device_joins_a_frame_once_it_is_decoded()
    {
        Add();
        Assert.True(picture.IsDecoding ? list.Batches.IsEmpty : list.Batches.Length == 1);

        Assert.True(SpinWait.SpinUntil(() => !picture.IsDecoding, TimeSpan.FromSeconds(10)));
        Add();
        Assert.Equal(picture, Assert.Single(list.Batches.ToArray()).Texture);
        Assert.True(picture.IsResident);

        // Once there, it is drawn at once, and so is a picture whose pixels the game wrote itself.
        var written = new Texture("written", 2, 2);
        list.AddRect(written, BlendMode.Normal, Matrix3x2.Identity, new Rect(0, 0, 2, 2), new Rect(0, 0, 1, 1), Color.White);
        Assert.Equal(2, list.Batches.Length);
    }

    void Add()
    {
        list.Clear();
        list.AddRect(picture, BlendMode.Normal, Matrix3x2.Identity, new Rect(0, 0, 64, 64), new Rect(0, 0, 1, 1), Color.White);
    }
}
