namespace CinderMarch.Engine.Sprites;

/// <summary>A flip-book of a collection's sprites.</summary>
public sealed record SpriteClip(string Name, SpriteDefinition[] Frames, float Fps, SpriteWrap Wrap)
{
    /// <summary>One pass through the frames, in seconds.</summary>
    public float Length => Frames.Length / Fps;

    public SpriteDefinition FrameAt(float time)
    {
        int frame = (int)(time * Fps), last = Frames.Length - 1;
        return Frames[Wrap switch
        {
            SpriteWrap.Loop => frame % Frames.Length,
            SpriteWrap.PingPong when last > 0 => last - Math.Abs(frame % (2 * last) - last),
            _ => Math.Min(frame, last),
        }];
    }
}
