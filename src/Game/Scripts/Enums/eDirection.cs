namespace CinderMarch.Scripts.Enums;

/// <summary>A side of the battlefield.</summary>
internal enum eDirection
{
    None,
    Left,
    Right,
}
