namespace CinderMarch.Scripts.Enums;

/// <summary>How a character comes to the player. <c>Main</c> marks the main character.</summary>
public enum eUnlockType
{
    None,
    Main,
    Free,
    Level,
}
