namespace CinderMarch.Scripts.Enums;

/// <summary>The siege engines.</summary>
internal enum eCatapultType
{
    Catapult,
    Ballista,
    Trebuchet,
}
