namespace CinderMarch.Scripts.Enums;

/// <summary>Whether a hit comes from a blow or from a shot.</summary>
internal enum eAtkClass
{
    Melee,
    Range,
}
