namespace CinderMarch.Scripts.Enums;

/// <summary>Which control-panel slot and battlefield column a unit uses.</summary>
public enum eSpawnType
{
    None,
    Infantry,
    Spearmen,
    Cavalry,
    Main,
    Archers,
    Hero,
}
