namespace CinderMarch.Scripts.Enums;

/// <summary>Whether a hit comes from a blow or from a shot.</summary>
public enum eAtkClass
{
    Melee,
    Range,
}
