namespace CinderMarch.Scripts.Enums;

/// <summary>A side of the battlefield.</summary>
public enum eDirection
{
    None,
    Left,
    Right,
}
