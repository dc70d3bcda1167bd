namespace CinderMarch;

/// <summary>A side of the battlefield.</summary>
public enum eDirection
{
    None,
    Left,
    Right,
}
