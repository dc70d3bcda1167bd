/*
 * Checks the sound that AudioSource and Mixer produce, mostly by examining the mixed samples. Hear
 * advances the runtime and the mixer together in small blocks and returns the frames, with X as
 * left and Y as right. The helpers then look for jumps, which would be heard as clicks, or count
 * cycles to measure pitch.
 */
namespace CinderMarch.Engine.Tests.Audio;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;

public sealed class AudioTests
{
    const int Block = 441;

    readonly Mixer _mixer = new();

    public AudioTests()
    {
        Runtime.Start(new HeadlessPlatform { ContentFolder = AppContext.BaseDirectory }, seed: 1);
        // The mixer is held in static state, so the constructor sets it afresh for each test,
        // including after the one that clears it.
        Audio.Mixer = _mixer;
    }

    [Fact]
    public void A_quiet_sound_passes_unchanged_and_a_loud_crowd_never_clips()
    {
        AudioSource source = Source();
        source.PlayOneShot(Steady(0.5f), 0.5f);
        // A level of 0.5 at volume 0.5 gives 0.25, the same on both sides because the clip is
        // mono.
        Assert.All(Hear(0.1f), frame => Assert.Equal(new Vector2(0.25f), frame));

        // Each call makes a new clip, so the sounds add up instead of counting as one clip started
        // many times. The lower bound of 0.5 shows that the limiter holds the crowd down without
        // muting it.
        for (int i = 0; i < 100; i++)
            source.PlayOneShot(Steady(0.9f));
        Assert.All(Hear(0.5f), frame => Assert.InRange(frame.X, 0.5f, Limiter.Ceiling + 1e-4f));
    }

    [Fact]
    public void One_clip_started_many_times_at_once_is_heard_once()
    {
        AudioClip blow = Steady(0.1f);
        for (int i = 0; i < 5; i++)
            Source().PlayOneShot(blow);
        // Five copies added together would give 0.5.
        Assert.Equal(0.1f, Hear(0.01f)[^1].X, 4);
    }

    [Fact]
    public void The_listener_volume_silences_all_but_the_sources_that_ignore_it()
    {
        Source().PlayOneShot(Steady(0.3f));
        AudioSource music = Source();
        (music.Clip, music.IgnoreListenerVolume) = (Steady(0.2f), true);
        music.Play();

        Audio.ListenerVolume = 0;
        Assert.Equal(0.2f, Hear(0.05f)[^1].X, 4);
    }

    [Fact]
    public void A_destroyed_source_falls_silent_without_a_click()
    {
        AudioSource source = Source();
        source.PlayOneShot(Steady(0.8f));
        Vector2[] before = Hear(0.05f);
        source.Object.DestroyNow();

        Vector2[] heard = [.. before, .. Hear(0.05f)];
        // Falling from 0.8 to 0 in steps under 0.01 takes more than 80 frames, so the source has
        // to fade out after its object is gone.
        Assert.True(LargestStep(heard) < 0.01f);
        Assert.Equal(Vector2.Zero, heard[^1]);
    }

    [Fact]
    public void A_streamed_loop_joins_without_a_gap()
    {
        AudioSource source = Source();
        (source.Clip, source.Loop) = (AudioClip.Load("Audio/long-tone"), true);
        source.Play();

        // Keeps only the last second, so the counts below read as cycles per second: about 100 on
        // the left and 200 on the right.
        Vector2[] join = Hear(13.5f)[(int)(12.5f * Mixer.SampleRate)..];
        Assert.True(source.IsPlaying);
        Assert.True(LargestStep(join) < 0.05f);
        Assert.InRange(RisingCrossings(join.Select(frame => frame.X)), 99, 101);
        Assert.InRange(RisingCrossings(join.Select(frame => frame.Y)), 199, 201);
    }

    [Fact]
    public void A_long_clip_plays_on_from_its_decoded_samples_without_a_step_and_without_garbage()
    {
        AudioSource source = Source();
        (source.Clip, source.Loop) = (AudioClip.Load("Audio/long-tone"), true);
        source.Play();
        Vector2[] streamed = Hear(0.5f);
        // Decoding goes on in the background, and the test must not go on to the decoded samples
        // before it is done.
        Assert.True(SpinWait.SpinUntil(() => !AudioClip.IsDecoding, TimeSpan.FromSeconds(10)));

        // Allocated before the counter is read, so that only what Mix allocates is measured.
        var block = new Vector2[Block];
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Mixes one second that is not kept. At 100 cycles a second that is a whole number of
        // cycles, so the parts before and after it still meet without a step.
        for (int i = 0; i < Mixer.SampleRate / Block; i++)
            _mixer.Mix(block);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 0);

        Vector2[] decoded = [.. streamed, .. Hear(0.5f)];
        Assert.True(LargestStep(decoded) < 0.05f);
        Assert.InRange(RisingCrossings(decoded.Select(frame => frame.X)), 99, 101);
    }

    [Fact]
    public void A_clip_of_another_sample_rate_keeps_its_pitch_and_length()
    {
        Source().PlayOneShot(AudioClip.Load("Audio/short-tone")!);
        // About 220 cycles in half a second is 440 a second; a clip played at the wrong rate would
        // miss this range.
        Assert.InRange(RisingCrossings(Hear(0.5f).Select(frame => frame.X)), 218, 222);
        Assert.Equal(Vector2.Zero, Hear(0.02f)[^1]);
    }

    [Fact]
    public void A_source_ends_on_time_with_nothing_to_play_into()
    {
        // With no mixer to consume samples, only Runtime.Frame can move the source towards its
        // end.
        Audio.Mixer = null;
        AudioSource source = Source();
        source.Clip = AudioClip.Load("Audio/short-tone");
        source.Play();

        Runtime.Frame(0.45f);
        Assert.True(source.IsPlaying);
        Runtime.Frame(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_positional_source_is_heard_from_its_side_and_fades_with_distance()
    {
        new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        AudioSource source = Source();
        (source.SpatialBlend, source.MinDistance, source.MaxDistance) = (1, 4, 6);
        // A distance of 5 is midway between 4 and 6, which halves 0.8 to the 0.4 expected on the
        // right. The left is quieter but not silent.
        source.Transform.Position = new Vector3(5, 0, 0);
        source.PlayOneShot(Steady(0.8f));

        Vector2 heard = Hear(0.02f)[^1];
        Assert.Equal(0.4f, heard.Y, 3);
        Assert.InRange(heard.X, 0.1f, 0.3f);
    }

    static AudioSource Source() => new SceneObject("Source").Add<AudioSource>();

    /// <summary>
    /// One second of a constant level in mono, so any change in what is heard comes from the
    /// mixing.
    /// </summary>
    static AudioClip Steady(float level) => new("steady", [.. Enumerable.Repeat(level, Mixer.SampleRate)], 1, Mixer.SampleRate);

    /// <summary>
    /// Compares neighbouring frames on the left channel only, and needs at least two frames.
    /// </summary>
    static float LargestStep(Vector2[] frames) => frames.Zip(frames.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max();

    /// <summary>
    /// Counts the places where a sample below zero is followed by one at or above it, which happens
    /// once in each cycle of a plain tone.
    /// </summary>
    static int RisingCrossings(IEnumerable<float> signal) => signal.Zip(signal.Skip(1)).Count(pair => pair is ( < 0, >= 0));

    Vector2[] Hear(float seconds)
    {
        // Rounds to whole blocks, so a time under half a block gives an empty array.
        var heard = new Vector2[(int)MathF.Round(seconds * Mixer.SampleRate / Block) * Block];
        for (int start = 0; start < heard.Length; start += Block)
        {
            // The frame lasts as long as the block mixed after it, which keeps game time and sound
            // in step.
            Runtime.Frame((float)Block / Mixer.SampleRate);
            _mixer.Mix(heard.AsSpan(start, Block));
        }

        return heard;
    }
}
