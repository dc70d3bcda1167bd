namespace CinderMarch.Scripts.Enums;

/// <summary>The siege engines.</summary>
public enum eCatapultType
{
    Catapult,
    Ballista,
    Trebuchet,
}
