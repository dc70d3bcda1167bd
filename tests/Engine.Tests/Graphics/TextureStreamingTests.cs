/*
 * Checks that a texture read from a file stays out of the draw list while it is being decoded and
 * joins it afterwards. The constructor writes a real PNG, opens it as _picture and turns on
 * decoding ahead; Add then stands for one frame's drawing.
 */
namespace CinderMarch.Engine.Tests.Graphics;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Tests;

/// <summary>In the window, pictures are decoded on other cores, and no frame waits for one.</summary>
public sealed class TextureStreamingTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly DrawList _list = new();
    readonly Texture _picture;

    public TextureStreamingTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        var plain = new Texture("plain", 64, 64);
        File.WriteAllBytes(_folder["plain.png"], plain.EncodePng());
        plain.Destroy();
        _picture = Texture.FromFile(_folder["plain.png"]);
        Texture.DecodeAhead = true;
    }

    public void Dispose()
    {
        // The switch is static, so left on it would carry over into other tests.
        Texture.DecodeAhead = false;
        _folder.Dispose();
    }

    [Fact]
    public void A_picture_not_yet_on_the_device_joins_a_frame_once_it_is_decoded()
    {
        Add();
        Assert.True(_picture.IsDecoding ? _list.Batches.IsEmpty : _list.Batches.Length == 1);

        // The time limit makes a decode that never ends fail the test instead of hanging it.
        Assert.True(SpinWait.SpinUntil(() => !_picture.IsDecoding, TimeSpan.FromSeconds(10)));
        Add();
        Assert.Equal(_picture, Assert.Single(_list.Batches.ToArray()).Texture);
        Assert.True(_picture.IsResident);

        // Once there, it is drawn at once, and so is a picture whose pixels the game wrote itself.
        var written = new Texture("written", 2, 2);
        // The list is not cleared here, so the count of two is the decoded picture's batch and
        // this one.
        _list.AddRect(written, BlendMode.Normal, Matrix3x2.Identity, new Rect(0, 0, 2, 2), new Rect(0, 0, 1, 1), Color.White);
        Assert.Equal(2, _list.Batches.Length);
    }

    void Add()
    {
        _list.Clear();
        _list.AddRect(_picture, BlendMode.Normal, Matrix3x2.Identity, new Rect(0, 0, 64, 64), new Rect(0, 0, 1, 1), Color.White);
    }
}
