namespace CinderMarch.Tests.Sound;

using CinderMarch.Engine.Audio;

/// <summary>What an ear would tell of a recording, measured: its loudness, and whether a stretch of it comes back unchanged.</summary>
static class Listening
{
    const int Rate = Mixer.SampleRate;

    // The K-weighting at 44.1 kHz, a shelf for the head and then a high-pass: b0 b1 b2 a1 a2 of each stage.
    static readonly double[][] _kWeighting =
    [
        [1.53084123, -2.65097999, 1.16907908, -1.66365511, 0.71259543],
        [1, -2, 1, -1.98916967, 0.98919904],
    ];

    /// <summary>Integrated loudness in LUFS over gated blocks of 400 ms, which leaves rests and hush out.</summary>
    public static double Loudness(Vector2[] frames)
    {
        var power = new double[frames.Length];
        for (int channel = 0; channel < 2; channel++)
        {
            var weighted = Array.ConvertAll(frames, frame => (double)(channel == 0 ? frame.X : frame.Y));
            foreach (var stage in _kWeighting)
                Filter(weighted, stage);
            for (int i = 0; i < power.Length; i++)
                power[i] += weighted[i] * weighted[i];
        }

        int block = Rate * 4 / 10, step = block / 4;
        var blocks = new List<double>();
        for (int start = 0; start + block <= power.Length; start += step)
            blocks.Add(power.AsSpan(start, block).ToArray().Average());
        static double Lufs(double meanPower) => 10 * Math.Log10(meanPower) - 0.691;

        var loud = blocks.Where(meanPower => Lufs(meanPower) > -70).ToArray();
        double threshold = Lufs(loud.Average()) - 10;
        return Lufs(loud.Where(meanPower => Lufs(meanPower) > threshold).Average());
    }

    static void Filter(double[] samples, double[] stage)
    {
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i], y = stage[0] * x + stage[1] * x1 + stage[2] * x2 - stage[3] * y1 - stage[4] * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            samples[i] = y;
        }
    }

    const int SpectrumSize = 8192;
    const int Hop = SpectrumSize / 2;
    const int LowestNote = 110;
    const int Notes = 61;
    const int Smoothing = 5;

    /// <summary>
    /// The two stretches of `seconds` that sound most alike, and how unlike they are: the share of their note-by-note spectra
    /// that differs, 0 for a copy. A melody, a chord or an instrument that changes moves it far more than a player's
    /// unsteadiness does.
    /// </summary>
    public static (double Unlikeness, double First, double Second) NearestRepeat(Vector2[] frames, double seconds)
    {
        var notes = NoteSpectra(frames);
        int window = (int)(seconds * Rate / Hop), count = notes.Length;
        var best = (Unlikeness: double.MaxValue, First: 0.0, Second: 0.0);
        var unlike = new double[count];
        for (int lag = window; lag + window <= count; lag++)
        {
            for (int t = 0; t + lag < count; t++)
            {
                double differ = 0, total = 0;
                float[] a = notes[t], b = notes[t + lag];
                for (int note = 0; note < Notes; note++)
                    (differ, total) = (differ + MathF.Abs(a[note] - b[note]), total + a[note] + b[note]);
                unlike[t] = differ / total;
            }

            double sum = 0;
            for (int t = 0; t + lag < count; t++)
            {
                sum += unlike[t] - (t >= window ? unlike[t - window] : 0);
                if (t >= window - 1 && sum / window < best.Unlikeness)
                    best = (sum / window, (double)(t - window + 1) * Hop / Rate, (double)(t - window + 1 + lag) * Hop / Rate);
            }
        }
        return best;
    }

    /// <summary>The strength of each semitone from A2 up five octaves, in overlapping moments smoothed over half a second.</summary>
    static float[][] NoteSpectra(Vector2[] frames)
    {
        var band = new int[SpectrumSize / 2];
        for (int bin = 0; bin < band.Length; bin++)
            band[bin] = (int)Math.Round(12 * Math.Log2(Math.Max(bin, 1) * (double)Rate / SpectrumSize / LowestNote));

        var raw = new List<float[]>();
        var real = new double[SpectrumSize];
        var imaginary = new double[SpectrumSize];
        for (int start = 0; start + SpectrumSize <= frames.Length; start += Hop)
        {
            for (int i = 0; i < SpectrumSize; i++)
            {
                var frame = frames[start + i];
                (real[i], imaginary[i]) = ((frame.X + frame.Y) / 2 * (1 - Math.Cos(2 * Math.PI * i / SpectrumSize)), 0);
            }
            Fourier(real, imaginary);
            var power = new double[Notes];
            for (int bin = 1; bin < band.Length; bin++)
                if (band[bin] is >= 0 and < Notes)
                    power[band[bin]] += real[bin] * real[bin] + imaginary[bin] * imaginary[bin];
            raw.Add(Array.ConvertAll(power, strength => (float)Math.Sqrt(strength)));
        }

        return [.. Enumerable.Range(0, raw.Count - Smoothing + 1).Select(t =>
            Enumerable.Range(0, Notes).Select(note => Enumerable.Range(t, Smoothing).Average(i => raw[i][note])).ToArray())];
    }

    static readonly (double[] Cos, double[] Sin) _turns = (
        [.. Enumerable.Range(0, SpectrumSize / 2).Select(k => Math.Cos(-2 * Math.PI * k / SpectrumSize))],
        [.. Enumerable.Range(0, SpectrumSize / 2).Select(k => Math.Sin(-2 * Math.PI * k / SpectrumSize))]);

    /// <summary>An in-place radix-2 fast Fourier transform of SpectrumSize samples.</summary>
    static void Fourier(double[] real, double[] imaginary)
    {
        int size = real.Length;
        for (int i = 1, j = 0; i < size; i++)
        {
            int bit = size >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (real[i], real[j], imaginary[i], imaginary[j]) = (real[j], real[i], imaginary[j], imaginary[i]);
        }

        for (int length = 2; length <= size; length <<= 1)
        {
            int stride = size / length;
            for (int start = 0; start < size; start += length)
                for (int k = 0; k < length / 2; k++)
                {
                    double cos = _turns.Cos[k * stride], sin = _turns.Sin[k * stride];
                    int even = start + k, odd = even + length / 2;
                    double oddReal = real[odd] * cos - imaginary[odd] * sin, oddImaginary = real[odd] * sin + imaginary[odd] * cos;
                    (real[odd], imaginary[odd]) = (real[even] - oddReal, imaginary[even] - oddImaginary);
                    (real[even], imaginary[even]) = (real[even] + oddReal, imaginary[even] + oddImaginary);
                }
        }
    }
}
