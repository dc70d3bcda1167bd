namespace CinderMarch.Engine;

/// <summary>What a sprite clip does after its last frame.</summary>
public enum SpriteWrap
{
    Once,
    Loop,
    PingPong,
}
