namespace CinderMarch.Engine.Audio;

using CinderMarch.Engine.Scene;
using NVorbis;

/// <summary>
/// A recording. A short one is decoded once, on another core, when it is loaded. A long one stays compressed until it is
/// first played: the mixer then decodes it as it plays, while another core turns the whole of it into 16-bit samples, which
/// the playing takes over as soon as they are ready. Decoding as it plays leaves garbage behind, and the samples do not.
/// Neither costs the frame loop anything.
/// </summary>
public sealed partial class AudioClip
{
    const float LongestDecoded = 12;

    readonly Lazy<Recording> _recording;

    /// <summary>A clip of samples that are already in memory, channels interleaved.</summary>
    public AudioClip(string name, float[] samples, int channels, int sampleRate)
    {
        Name = name;
        _recording = new(new Recording(channels, sampleRate, samples.Length / channels, () => new MemoryReader(samples)));
    }

    AudioClip(string file)
    {
        Name = Path.GetFileNameWithoutExtension(file);
        _recording = new(() => Open(File.ReadAllBytes(file), decode: Audio.Mixer != null));
        if (Audio.Mixer != null)
            Task.Run(() => _recording.Value);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)_recording.Value.Frames / SampleRate;

    internal int Channels => _recording.Value.Channels;
    internal int SampleRate => _recording.Value.SampleRate;

    /// <summary>The clip of "path.ogg" in the content folder; null when there is none.</summary>
    public static AudioClip? Load(string path) =>
        Assets.Exists(path + ".ogg") ? new AudioClip(Assets.FileName(path + ".ogg")) : null;

    internal ISampleReader OpenReader() => _recording.Value.OpenReader();

    Recording Open(byte[] ogg, bool decode)
    {
        using var vorbis = new VorbisReader(new MemoryStream(ogg));
        if (!decode || vorbis.TotalTime.TotalSeconds > LongestDecoded)
        {
            var samples = new DecodedLater(ogg, vorbis.Channels, this);
            return new Recording(vorbis.Channels, vorbis.SampleRate, vorbis.TotalSamples, samples.OpenReader);
        }

        var decoded = new float[vorbis.TotalSamples * vorbis.Channels];
        Array.Resize(ref decoded, vorbis.ReadSamples(decoded));
        return new Recording(vorbis.Channels, vorbis.SampleRate, vorbis.TotalSamples, () => new MemoryReader(decoded));
    }

    sealed record Recording(int Channels, int SampleRate, long Frames, Func<ISampleReader> OpenReader);

    sealed class MemoryReader(float[] samples) : ISampleReader
    {
        int _position;

        public int Read(Span<float> buffer)
        {
            int count = Math.Min(buffer.Length, samples.Length - _position);
            samples.AsSpan(_position, count).CopyTo(buffer);
            _position += count;
            return count;
        }
    }
}
