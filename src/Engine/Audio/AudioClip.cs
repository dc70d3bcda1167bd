using NVorbis;

namespace CinderMarch.Engine;

/// <summary>
/// A recording. A short one is decoded once, on another core, when it is loaded; a long one stays compressed
/// and is decoded by the mixer as it plays. Neither costs the frame loop anything.
/// </summary>
public sealed class AudioClip
{
    const float LongestDecoded = 12;

    readonly Lazy<Recording> recording;

    /// <summary>A clip of samples that are already in memory, channels interleaved.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        Name = name;
        recording = new(new Recording(channels, sampleRate, samples.Length / channels, () => new MemoryReader(samples)));
    }

    AudioClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        recording = new(() => Open(File.ReadAllBytes(file), decode: Audio.Mixer != null));
        if (Audio.Mixer != null)
            Task.Run(() => recording.Value);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)recording.Value.Frames / SampleRate;

    internal int Channels => recording.Value.Channels;
    internal int SampleRate => recording.Value.SampleRate;

    /// <summary>The clip of "path.ogg" in the content folder; null when there is none.</summary>
    public static AudioClip? Load(string path) =>
        Assets.Exists(path + ".ogg") ? new AudioClip(Assets.FileName(path + ".ogg")) : null;

    internal ISampleReader OpenReader() => recording.Value.OpenReader();

    static Recording Open(byte[] ogg, bool decode)
    {
        using var vorbis = new VorbisReader(new MemoryStream(ogg));
        var streamed = new Recording(vorbis.Channels, vorbis.SampleRate, vorbis.TotalSamples, () => new StreamedReader(ogg));
        if (!decode || vorbis.TotalTime.TotalSeconds > LongestDecoded)
            return streamed;

        var samples = new float[vorbis.TotalSamples * vorbis.Channels];
        Array.Resize(ref samples, vorbis.ReadSamples(samples));
        return streamed with { OpenReader = () => new MemoryReader(samples) };
    }

    sealed record Recording(int Channels, int SampleRate, long Frames, Func<ISampleReader> OpenReader);

    sealed class MemoryReader(float[] samples) : ISampleReader
    {
        int position;

        public int Read(Span<float> buffer)
        {
            int count = Math.Min(buffer.Length, samples.Length - position);
            samples.AsSpan(position, count).CopyTo(buffer);
            position += count;
            return count;
        }
    }

    sealed class StreamedReader(byte[] ogg) : ISampleReader
    {
        readonly VorbisReader vorbis = new(new MemoryStream(ogg));

        public int Read(Span<float> buffer) => vorbis.ReadSamples(buffer);
    }
}
