namespace CinderMarch.Engine.Audio;

using System.Collections.Concurrent;

/// <summary>Sums the playing clips into one stereo signal. The host calls <see cref="Mix"/> from its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>One-shots beyond this number push the oldest out.</summary>
    public const int MaxOneShots = 40;

    readonly ConcurrentQueue<Voice> _starting = new();
    readonly List<Voice> _voices = [];
    readonly Limiter _limiter = new();

    /// <summary>Fills <paramref name="output"/> with the next frames: left in X, right in Y.</summary>
    public void Mix(Span<Vector2> output)
    {
        Admit();
        output.Clear();
        for (int i = _voices.Count - 1; i >= 0; i--)
        {
            // Taken out first, so that a damaged clip that throws is heard of once and not in every block.
            Voice voice = _voices[i];
            _voices.RemoveAt(i);
            if (voice.MixInto(output))
                _voices.Insert(i, voice);
            else
                voice.Release();
        }

        _limiter.Apply(output);
    }

    internal void Start(Voice voice) => _starting.Enqueue(voice);

    void Admit()
    {
        int firstNew = _voices.Count;
        while (_starting.TryDequeue(out Voice? voice))
        {
            if (!voice.IsOneShot || !IsStarting(voice.Clip, firstNew))
                _voices.Add(voice);
        }

        for (int i = _voices.Count - 1, oneShots = 0; i >= 0; i--)
        {
            if (_voices[i].IsOneShot && ++oneShots > MaxOneShots)
                _voices[i].Dropped = true;
        }
    }

    // A rank that strikes in step would start one recording many times over, which is only that recording, far too loud.
    bool IsStarting(AudioClip clip, int firstNew)
    {
        for (int i = firstNew; i < _voices.Count; i++)
        {
            if (_voices[i].Clip == clip)
                return true;
        }

        return false;
    }
}
