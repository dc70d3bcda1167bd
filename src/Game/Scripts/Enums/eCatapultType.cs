namespace CinderMarch;

/// <summary>The siege engines.</summary>
public enum eCatapultType
{
    Catapult,
    Ballista,
    Trebuchet,
}
