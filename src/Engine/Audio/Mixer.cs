namespace CinderMarch.Engine.Audio;

using System.Collections.Concurrent;

/// <summary>Sums the playing clips into one stereo signal. The host calls <see cref="Mix"/> from its audio thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    /// <summary>One-shots beyond this number push the oldest out.</summary>
    public const int MaxOneShots = 40;

    readonly ConcurrentQueue<Voice> starting = new();
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();

    /// <summary>Fills <paramref name="output"/> with the next frames: left in X, right in Y.</summary>
    public void Mix(Span<Vector2> output)
    {
        Admit();
        output.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            // Taken out first, so that a damaged clip that throws is heard of once and not in every block.
            Voice voice = voices[i];
            voices.RemoveAt(i);
            if (voice.MixInto(output))
                voices.Insert(i, voice);
            else
                voice.Release();
        }

        limiter.Apply(output);
    }

    internal void Start(Voice voice) => starting.Enqueue(voice);

    void Admit()
    {
        int firstNew = voices.Count;
        while (starting.TryDequeue(out Voice? voice))
        {
            if (!voice.IsOneShot || !IsStarting(voice.Clip, firstNew))
                voices.Add(voice);
        }

        for (int i = voices.Count - 1, oneShots = 0; i >= 0; i--)
        {
            if (voices[i].IsOneShot && ++oneShots > MaxOneShots)
                voices[i].Dropped = true;
        }
    }

    // A rank that strikes in step would start one recording many times over, which is only that recording, far too loud.
    bool IsStarting(AudioClip clip, int firstNew)
    {
        for (int i = firstNew; i < voices.Count; i++)
        {
            if (voices[i].Clip == clip)
                return true;
        }

        return false;
    }
}
