/*
 * Checks when waiting sequences resume and what ends them. Each test runs the After routine on an
 * owner component, steps the frames and compares the frame numbers collected in _resumedAt. The
 * clock advances by a thirtieth of a second per frame, so one second ends at frame 30.
 */
namespace CinderMarch.Engine.Tests.Time;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;

public sealed class SequenceTests : EngineRun
{
    readonly Owner _owner;
    readonly List<int> _resumedAt = [];

    public SequenceTests() => _owner = new SceneObject("owner").Add<Owner>();

    [Theory]
    [InlineData(1f, false, 30)]
    [InlineData(1.5f, false, 20)]
    [InlineData(0f, false, -1)]
    [InlineData(0f, true, 30)]
    public void A_second_is_counted_on_the_clock_that_was_asked_for(float scale, bool real, int frame)
    {
        Clock.Scale = scale;
        _owner.Run(After(real ? Wait.RealSeconds(1) : Wait.Seconds(1)));
        Frames(60);
        // The value -1 means that the routine never resumed, as on a stopped clock.
        // SingleOrDefault throws if it resumed more than once.
        Assert.Equal(frame, _resumedAt.SingleOrDefault(-1));
    }

    [Fact]
    public void A_caller_goes_on_in_the_frame_in_which_what_it_waited_for_ends()
    {
        // Waiting on a bare routine and on a running sequence must behave alike. Each line records
        // twice, inner then outer, all in frame 1.
        _owner.Run(After(Wait.For(After(Wait.Frame))));
        _owner.Run(After(Wait.For(_owner.Run(After(Wait.Frame)))));
        Frames(1);
        Assert.Equal([1, 1, 1, 1], _resumedAt);
    }

    [Fact]
    public void Stopping_takes_nested_routines_along_and_frees_those_who_wait()
    {
        Sequence stopped = _owner.Run(After(Wait.For(After(Wait.Seconds(1)))));
        _owner.Run(After(Wait.For(stopped)));
        stopped.Stop();
        Frames(60);
        // The one entry comes from the waiter, freed in the next frame; neither the stopped
        // routine nor its nested one records anything.
        Assert.Equal([1], _resumedAt);
    }

    [Fact]
    public void Deactivating_the_owner_ends_its_sequences_for_good()
    {
        _owner.Run(After(Wait.Frame));
        _owner.Object.Active = false;
        Assert.False(_owner.Run(After(Wait.Frame)).IsRunning);
        _owner.Object.Active = true;
        Frames(2);
        Assert.Empty(_resumedAt);
    }

    IEnumerator<Wait> After(Wait wait)
    {
        yield return wait;
        _resumedAt.Add(Clock.Frame);
    }

    sealed class Owner : Component;
}
