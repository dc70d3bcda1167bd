/*
 * Tests how FrameMemory compares the frame about to be drawn with the one it last remembered. Each
 * case remembers a frame, changes one thing and asks Differs. Some changes lie in the draw list,
 * others in state outside it, namely the texture and the global Screen, which the constructor sets
 * up afresh for every case.
 */
namespace CinderMarch.Tests.Desktop;

using CinderMarch.Desktop.Drawing;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

/// <summary>A window whose picture stands still, as behind the pause window, is not painted again.</summary>
public sealed class FrameMemoryTests
{
    readonly FrameMemory _memory = new();
    readonly Texture _texture;

    public FrameMemoryTests()
    {
        Runtime.Start(new HeadlessPlatform(), seed: 1);
        Screen.Resize(1280, 720);
        _texture = new Texture("plain", 2, 2) { DeviceCopy = new MemoryStream() };
    }

    /// <summary>
    /// These names also select the branch in the test below. Any name but "nothing" expects a
    /// repaint, so a new one needs a branch that really changes something.
    /// </summary>
    public static TheoryData<string> Changes => ["nothing", "a corner", "the colour", "the texture's pixels", "the window", "blur"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Only_a_frame_that_looks_different_is_painted(string change)
    {
        _memory.Remember(Frame(0));
        // The list is built before the texture or window changes, so for those cases its commands
        // equal the remembered ones and the difference must come from elsewhere.
        DrawList next = Frame(change == "a corner" ? 0.01f : 0, change == "the colour" ? 0.99f : 1);
        if (change == "the texture's pixels")
            _texture.SetPixels(new RectInt(0, 0, 1, 1), [new Color32(1, 2, 3, 4)]);
        if (change == "the window")
            Screen.Resize(1280, 800);
        if (change == "blur")
            next.Blur();

        Assert.Equal(change != "nothing", _memory.Differs(next));
    }

    [Fact]
    public void The_first_frame_and_the_frame_after_the_device_lost_its_textures_are_painted()
    {
        Assert.True(_memory.Differs(Frame(0)));
        _memory.Remember(Frame(0));
        _memory.Forget();
        Assert.True(_memory.Differs(Frame(0)));

        // Remembering again undoes Forget, so only the eviction can make the next frame differ.
        _memory.Remember(Frame(0));
        _texture.Evict();
        Assert.True(_memory.Differs(Frame(0)));
    }

    /// <summary>
    /// With default alpha and the same shift, two calls build equal lists in separate objects, so
    /// the comparison has to go by content.
    /// </summary>
    DrawList Frame(float shift, float alpha = 1)
    {
        var list = new DrawList();
        list.AddRect(null, BlendMode.Normal, Matrix3x2.Identity, new Rect(0, 0, 100, 100), new Rect(0, 0, 1, 1), Color.White);
        list.AddRect(_texture, BlendMode.Additive, Matrix3x2.CreateTranslation(shift, 0), new Rect(10, 10, 20, 20),
            new Rect(0, 0, 1, 1), new Color(1, 1, 1, alpha));
        return list;
    }
}
