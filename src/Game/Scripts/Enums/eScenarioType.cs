namespace CinderMarch.Scripts.Enums;

/// <summary>When a story scene is played.</summary>
internal enum eScenarioType
{
    Start,
    Prolog,
    Opening,
    BattleLv,
    Boss,
    Ending,
    Hero,
    HeroBossCount,
    HeroBoss,
}
