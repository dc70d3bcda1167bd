namespace CinderMarch.Scripts.Enums;

/// <summary>The role of a character.</summary>
public enum eCharType
{
    None,
    Main,
    Sister,
    Catapult,
    Hero,
    Army,
    Fence,
}
