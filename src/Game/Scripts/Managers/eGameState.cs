namespace CinderMarch.Scripts.Managers;

/// <summary>Where the player is: the camp or one of the battle modes. <c>Idle</c> is the stage battle.</summary>
public enum eGameState
{
    Camp,
    Idle,
    Boss,
    Survival,
    Hero,
}
