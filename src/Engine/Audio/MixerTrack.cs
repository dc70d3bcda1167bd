namespace CinderMarch.Engine.Audio;

/// <summary>The controls of one source: the frame loop writes them, and the mixer's thread reads them once a block.</summary>
sealed class MixerTrack
{
    public volatile float Left;
    public volatile float Right;
    public volatile bool Loop;
    public volatile bool Stopped;
}
