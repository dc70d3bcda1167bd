namespace CinderMarch.Engine.Sprites;

/// <summary>What a sprite clip does after its last frame.</summary>
public enum SpriteWrap
{
    Once,
    Loop,
    PingPong,
}
