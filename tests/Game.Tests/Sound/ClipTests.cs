namespace CinderMarch.Tests.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts.Enums;

/// <summary>The shipped recordings, as the engine's own decoder and mixer play them.</summary>
public sealed class ClipTests : IDisposable
{
    // Quiet enough that the mixer's limiter cannot hide a peak.
    const float Volume = 0.25f;
    const int Millisecond = Mixer.SampleRate / 1000;

    readonly TestGame _game = TestGame.Booted();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_sound_starts_at_once_is_neither_faint_nor_clipped_and_is_no_copy()
    {
        var sounds = Enum.GetValues<eSoundType>().Except([eSoundType.None, eSoundType.Count])
            .Select(type => (Type: type, Samples: Hear(SoundHelper.Inst.FindSoundClip(type)!)))
            .ToArray();

        Assert.All(sounds, sound =>
        {
            float peak = Peak(sound.Samples);
            Assert.InRange(Decibels(peak), -30, -1);
            Assert.InRange(Array.FindIndex(sound.Samples, frame => MathF.Abs(frame.X) > peak / 20), 0, 10 * Millisecond);
        });
        Assert.Empty(
            from a in sounds
            from b in sounds
            where a.Type < b.Type && Likeness(a.Samples, b.Samples) > 0.95
            select (a.Type, b.Type));
    }

    static readonly eBGMType[] _pieces = [.. Enum.GetValues<eBGMType>().Except([eBGMType.None, eBGMType.Rain_loop, eBGMType.Count])];

    [Fact]
    public void The_pieces_last_twenty_minutes_are_equally_loud_and_loop_without_a_seam()
    {
        double minutes = 0;
        foreach (var type in _pieces)
        {
            var clip = SoundHelper.Inst.FindMusicClip(type)!;
            // A stage battle's music is heard for hours; the rest for minutes at a time.
            Assert.True(clip.Length >= (type == eBGMType.BGM_idle ? 240 : 180), $"{type} is short");
            minutes += clip.Length / 60;
            Assert.InRange(Listening.Loudness(HearLoop(clip)), -19.5, -17.5);
        }

        Assert.True(minutes >= 20, $"the music lasts {minutes:0.0} minutes");
    }

    [Fact]
    public void No_stretch_of_a_piece_comes_back_unchanged()
    {
        // A copy of a section, played again by the same players, differs by about a tenth; a new tune, chord or
        // instrument, by well over that.
        const double Copy = 0.13;
        Assert.All(_pieces, type =>
        {
            var (unlikeness, first, second) = Listening.NearestRepeat(Hear(SoundHelper.Inst.FindMusicClip(type)!), seconds: 8);
            Assert.True(unlikeness > Copy, $"{type} plays {first:0} s on again at {second:0} s ({unlikeness:0.00})");
        });
    }

    [Fact]
    public void Rain_and_fire_loop_without_a_seam()
    {
        HearLoop(SoundHelper.Inst.FindMusicClip(eBGMType.Rain_loop)!);
        HearLoop(SoundHelper.Inst.FindSoundClip(eSoundType.Camp_fire)!);
    }

    /// <summary>Plays on past the end, and checks the peak and the join.</summary>
    static Vector2[] HearLoop(AudioClip clip)
    {
        const int Around = 500 * Millisecond;
        var heard = Hear(clip, loopedFrames: Around);
        int join = heard.Length - Around;
        Assert.True(Decibels(Peak(heard)) < -1, $"{clip.Name} clips");

        var near = heard[(join - Around)..];
        double quietest = near[(Around * 4 / 5)..(Around * 6 / 5)].Chunk(10 * Millisecond).Min(Level);
        Assert.True(quietest > Level(near) - 12, $"{clip.Name} has a gap");

        // A click is a sharper corner in the wave than any in the sound around it.
        float Sharpest(int from, int count) =>
            Enumerable.Range(from, count).Max(i => (near[i - 1] - 2 * near[i] + near[i + 1]).Length());
        Assert.True(Sharpest(Around - 8, 16) < 1.5f * Sharpest(Around + 8, Around / 10), $"{clip.Name} clicks");
        return heard;
    }

    static Vector2[] Hear(AudioClip clip, int loopedFrames = 0)
    {
        var mixer = Audio.Mixer = new Mixer();
        new SceneObject(clip.Name).Add(new AudioSource { Clip = clip, Volume = Volume, Loop = loopedFrames > 0 }).Play();
        var heard = new Vector2[(int)Math.Round((double)clip.Length * Mixer.SampleRate) + loopedFrames];
        mixer.Mix(heard);
        return Array.ConvertAll(heard, frame => frame / Volume);
    }

    static double Decibels(double amplitude) => 20 * Math.Log10(amplitude);

    static float Peak(Vector2[] frames) => frames.Max(frame => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));

    static double Level(Vector2[] frames) => Decibels(Math.Sqrt(frames.Average(frame => frame.LengthSquared()) / 2));

    /// <summary>1 for two sounds that begin alike, at whatever volume; near 0 for unrelated ones.</summary>
    static double Likeness(Vector2[] a, Vector2[] b)
    {
        double both = 0, first = 0, second = 0;
        for (int i = 0; i < Math.Min(Math.Min(a.Length, b.Length), 200 * Millisecond); i++)
            (both, first, second) = (both + a[i].X * b[i].X, first + a[i].X * a[i].X, second + b[i].X * b[i].X);
        return Math.Abs(both) / Math.Sqrt(first * second);
    }
}
