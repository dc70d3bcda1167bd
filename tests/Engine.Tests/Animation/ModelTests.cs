/*
 * Checks how ModelAnimator fades, layers, queues and samples clips, by reading the positions of
 * two nodes. Each clip moves both nodes along X between two known values in one second, so a
 * position tells which clips are at work and how far they have run. The tests advance time with
 * Frames, where 30 frames make a second.
 */
namespace CinderMarch.Engine.Tests.Animation;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using static CinderMarch.Engine.Animation.ModelFile;

public sealed class ModelTests : EngineRun
{
    readonly ModelAnimator _anim;
    readonly Transform _leg, _arm;

    public ModelTests()
    {
        Node[] nodes = [new("leg", -1, default, default, Vector3.One), new("arm", -1, default, default, Vector3.One)];
        Clip[] clips = [Slide("walk", WrapMode.Loop, 1, 1), Slide("strike", WrapMode.Once, 10, 20), Slide("die", WrapMode.Hold, 0, -5)];
        _anim = new Prefab("model", new Model(new ModelFile(nodes, clips)).Build).Instantiate().Get<ModelAnimator>()!;
        (_leg, _arm) = (_anim.Transform.Find("leg")!, _anim.Transform.Find("arm")!);
    }

    [Fact]
    public void A_cross_fade_blends_and_then_stops_the_old_clip()
    {
        _anim.Play("walk");
        _anim.CrossFade("strike", 0.4f);
        Frames(6);
        // After 0.2 s the fade is halfway, with walk at 1 and strike at 10 + 0.2 * 10 = 12, so the
        // mean is 6.5.
        Assert.Equal((1 + 12) / 2f, _arm.Position.X, 0.01f);
        Frames(7);
        Assert.False(_anim.IsPlaying("walk"));
    }

    [Fact]
    public void An_upper_body_clip_plays_over_the_legs_and_raises_its_event_once()
    {
        int hits = 0;
        // Layer 1 puts strike above walk, and the mix root keeps it to the arm, so the leg stays
        // at walk's 1.
        ClipState strike = _anim["strike"]!;
        (strike.Layer, strike.MixRoot) = (1, _arm);
        strike.AddEvent(0.5f, () => hits++);
        _anim.Play("walk");
        _anim.Play("strike");
        Frames(18);
        Assert.Equal(1, _leg.Position.X, 0.01f);
        Assert.Equal(16, _arm.Position.X, 0.01f);

        // Now 1.6 s in, strike has ended and hands the arm back to walk. Its event at 0.5 s must
        // not have fired again.
        Frames(30);
        Assert.Equal(1, _arm.Position.X, 0.01f);
        Assert.Equal(1, hits);
    }

    [Fact]
    public void A_queued_clip_fades_in_as_the_one_before_it_ends_and_a_held_one_keeps_its_pose()
    {
        _anim.PlayNow("strike");
        _anim.Queue("die", 0.25f);
        // The fade is due 0.25 s before strike ends, at 0.75 s: 22 frames fall just short of it
        // and 24 pass it.
        Frames(22);
        Assert.False(_anim.IsPlaying("die"));
        Frames(2);
        Assert.True(_anim.IsPlaying("die"));
        Frames(90);
        Assert.Equal(-5, _leg.Position.X, 0.01f);
    }

    [Fact]
    public void A_clip_can_be_sampled_in_a_pause_and_leaves_removed_curves_alone()
    {
        // With time stopped, only the explicit Sample call moves the nodes.
        Clock.Scale = 0;
        _anim.RemoveCurves(_leg, Channel.Position);
        _anim.Play("strike")!.NormalizedTime = 0.5f;
        _anim.Sample();
        Assert.Equal((0, 15), (_leg.Position.X, _arm.Position.X));
    }

    /// <summary>
    /// Track numbers follow the order of the nodes, 0 for the leg and 1 for the arm. The values are
    /// x, y, z for each key.
    /// </summary>
    static Clip Slide(string name, WrapMode wrap, float from, float to) =>
        new(name, 1, wrap, [.. Enumerable.Range(0, 2).Select(node => new Track(node, Channel.Position, [0, 1], [from, 0, 0, to, 0, 0]))]);
}
