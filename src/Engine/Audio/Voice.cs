namespace CinderMarch.Engine.Audio;

using System.Buffers;

/// <summary>One playing of a clip. It belongs to the mixer's thread.</summary>
sealed class Voice(AudioClip clip, MixerTrack track, float volume, bool mayLoop)
{
    const int BufferedSamples = 512;

    // Borrowed while the voice plays: a battle starts many short sounds a second.
    float[]? _buffer;
    ISampleReader? _reader;
    int _buffered;
    int _next;
    bool _ended;

    // The clip's two frames on either side of the output, and how far past the first it is.
    Vector2 _before;
    Vector2 _after;
    double _phase = 2;
    Vector2? _gain;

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
        Vector2 level = _gain ?? target;
        Vector2 slope = (target - level) / output.Length;
        _gain = target;

        int channels = clip.Channels;
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        for (int i = 0; i < output.Length && !_ended; i++)
        {
            for (; _phase >= 1; _phase--)
                (_before, _after) = (_after, ReadFrame(channels));
            output[i] += Vector2.Lerp(_before, _after, (float)_phase) * level;
            _phase += step;
            level += slope;
        }

        return !_ended && !stopping;
    }

    /// <summary>Gives back what the voice borrowed, once it is heard no more.</summary>
    public void Release()
    {
        if (_buffer != null)
            ArrayPool<float>.Shared.Return(_buffer);
        (_buffer, _buffered, _next) = (null, 0, 0);
    }

    Vector2 ReadFrame(int channels)
    {
        if (_next == _buffered && !Refill())
        {
            _ended = true;
            return Vector2.Zero;
        }

        _next += channels;
        return new Vector2(_buffer![_next - channels], _buffer[_next - 1]);
    }

    bool Refill()
    {
        _reader ??= clip.OpenReader();
        Span<float> samples = (_buffer ??= ArrayPool<float>.Shared.Rent(BufferedSamples)).AsSpan(0, BufferedSamples);
        (_buffered, _next) = (_reader.Read(samples), 0);
        if (_buffered == 0 && mayLoop && track.Loop)
        {
            _reader = clip.OpenReader();
            _buffered = _reader.Read(samples);
        }

        return _buffered > 0;
    }
}
