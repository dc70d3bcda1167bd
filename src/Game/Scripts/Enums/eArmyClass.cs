namespace CinderMarch.Scripts.Enums;

/// <summary>What a unit fights as. <c>Rand</c> marks a boss that draws a new class for every fight.</summary>
public enum eArmyClass
{
    None,
    Infantry,
    Spearmen,
    Archers,
    Cavalry,
    Rifleman,
    Supporter,
    Main,
    Rand,
}
