namespace CinderMarch.Engine.Audio;

/// <summary>
/// Keeps a mix under <see cref="Ceiling"/> by turning it down at once and back up slowly. A quiet mix passes unchanged.
/// </summary>
sealed class Limiter
{
    /// <summary>Just under -1 dBFS.</summary>
    public const float Ceiling = 0.89f;

    const float ReleaseSeconds = 0.25f;
    const float ReleasePerFrame = 1 / (ReleaseSeconds * Mixer.SampleRate);

    float _reduction;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            float needed = peak > Ceiling ? 1 - Ceiling / peak : 0;
            _reduction = MathF.Max(needed, _reduction - _reduction * ReleasePerFrame);
            frame *= 1 - _reduction;
        }
    }
}
