namespace CinderMarch.Engine.Audio;

using System.Buffers;

/// <summary>One playing of a clip. It belongs to the mixer's thread.</summary>
sealed class Voice(AudioClip clip, MixerTrack track, float volume, bool mayLoop)
{
    const int BufferedSamples = 512;

    // Borrowed while the voice plays: a battle starts many short sounds a second.
    float[]? buffer;
    ISampleReader? reader;
    int buffered;
    int next;
    bool ended;

    // The clip's two frames on either side of the output, and how far past the first it is.
    Vector2 before;
    Vector2 after;
    double phase = 2;
    Vector2? gain;

    public AudioClip Clip => clip;

    public bool IsOneShot => !mayLoop;

    /// <summary>Set to make room for newer voices.</summary>
    public bool Dropped { get; set; }

    /// <summary>Adds the next frames to <paramref name="output"/>; false once there will be no more.</summary>
    public bool MixInto(Span<Vector2> output)
    {
        // Every change of volume, stopping too, is spread over the block: a step would be heard as a click.
        bool stopping = Dropped || track.Stopped;
        Vector2 target = stopping ? Vector2.Zero : new Vector2(track.Left, track.Right) * volume;
        Vector2 level = gain ?? target;
        Vector2 slope = (target - level) / output.Length;
        gain = target;

        int channels = clip.Channels;
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < output.Length && !ended; i++)
        {
            for (; phase >= 1; phase--)
                (before, after) = (after, ReadFrame(channels));
            output[i] += Vector2.Lerp(before, after, (float)phase) * level;
            phase += step;
            level += slope;
        }

        return !ended && !stopping;
    }

    /// <summary>Gives back what the voice borrowed, once it is heard no more.</summary>
    public void Release()
    {
        if (buffer != null)
            ArrayPool<float>.Shared.Return(buffer);
        (buffer, buffered, next) = (null, 0, 0);
    }

    Vector2 ReadFrame(int channels)
    {
        if (next == buffered && !Refill())
        {
            ended = true;
            return Vector2.Zero;
        }

        next += channels;
        return new Vector2(buffer![next - channels], buffer[next - 1]);
    }

    bool Refill()
    {
        reader ??= clip.OpenReader();
        Span<float> samples = (buffer ??= ArrayPool<float>.Shared.Rent(BufferedSamples)).AsSpan(0, BufferedSamples);
        (buffered, next) = (reader.Read(samples), 0);
        if (buffered == 0 && mayLoop && track.Loop)
        {
            reader = clip.OpenReader();
            buffered = reader.Read(samples);
        }

        return buffered > 0;
    }
}
