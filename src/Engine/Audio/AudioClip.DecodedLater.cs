namespace CinderMarch.Engine.Audio;

using CinderMarch.Engine.Platform;
using NVorbis;

// Long recordings, decoded whole on another core once they are played.
public sealed partial class AudioClip
{
    /// <summary>Long recordings kept decoded, the music and the weather: about 20 MB for two minutes of stereo.</summary>
    const int MostKeptDecoded = 3;

    const float FullScale = short.MaxValue;

    static readonly List<DecodedLater> _kept = [];
    static int _decodesRunning;

    /// <summary>Whether some long recording is being decoded on another core now.</summary>
    public static bool IsDecoding => Volatile.Read(ref _decodesRunning) > 0;

    /// <summary>The samples of a long recording: none until it is first played, then decoded whole on another core.</summary>
    sealed class DecodedLater(byte[] ogg, int channels, AudioClip clip)
    {
        const int BlockSamples = 4096;

        short[]? _samples;
        bool _started;

        public ISampleReader OpenReader()
        {
            if (Volatile.Read(ref _samples) == null)
                StartDecoding();
            return new Reader(this);
        }

        void StartDecoding()
        {
            lock (_kept)
            {
                if (_started)
                    return;
                _started = true;
                Interlocked.Increment(ref _decodesRunning);
            }

            Task.Run(Decode);
        }

        void Decode()
        {
            try
            {
                using var vorbis = new VorbisReader(Compressed());
                var whole = new short[vorbis.TotalSamples * channels];
                var block = new float[BlockSamples];
                int filled = 0;
                for (int count; filled < whole.Length && (count = vorbis.ReadSamples(block, 0, block.Length)) > 0;)
                {
                    count = Math.Min(count, whole.Length - filled);
                    for (int i = 0; i < count; i++)
                        whole[filled + i] = (short)Math.Clamp(MathF.Round(block[i] * FullScale), -FullScale, FullScale);
                    filled += count;
                }

                Array.Resize(ref whole, filled);
                Keep(whole);
            }
            catch (Exception error)
            {
                // The playing goes on from the compressed recording.
                Log.Warning($"could not decode {clip.Name} ahead: {error.Message}");
            }
            finally
            {
                Interlocked.Decrement(ref _decodesRunning);
            }
        }

        void Keep(short[] whole)
        {
            lock (_kept)
            {
                Volatile.Write(ref _samples, whole);
                _kept.Remove(this);
                _kept.Add(this);
                if (_kept.Count <= MostKeptDecoded)
                    return;

                // A reader that has taken the samples over keeps them until it ends.
                DecodedLater oldest = _kept[0];
                _kept.RemoveAt(0);
                (oldest._samples, oldest._started) = (null, false);
            }
        }

        MemoryStream Compressed() => new(ogg);

        /// <summary>One playing: it decodes as it goes until the samples are ready, and then reads them from where it is.</summary>
        sealed class Reader(DecodedLater source) : ISampleReader
        {
            VorbisReader? _vorbis;
            short[]? _decoded;
            int _position;

            public int Read(Span<float> buffer)
            {
                _decoded ??= Volatile.Read(ref source._samples);
                int count;
                if (_decoded != null)
                {
                    _vorbis?.Dispose();
                    _vorbis = null;
                    count = Math.Max(0, Math.Min(buffer.Length, _decoded.Length - _position));
                    for (int i = 0; i < count; i++)
                        buffer[i] = _decoded[_position + i] / FullScale;
                }
                else
                {
                    _vorbis ??= new VorbisReader(source.Compressed());
                    count = _vorbis.ReadSamples(buffer);
                }

                _position += count;
                return count;
            }
        }
    }
}
