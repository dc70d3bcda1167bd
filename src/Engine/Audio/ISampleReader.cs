namespace CinderMarch.Engine.Audio;

/// <summary>One pass through a clip.</summary>
interface ISampleReader
{
    /// <summary>Gives the next samples, channels interleaved, and says how many; 0 at the end.</summary>
    int Read(Span<float> buffer);
}
