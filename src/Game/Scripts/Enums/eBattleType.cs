namespace CinderMarch.Scripts.Enums;

/// <summary>The battle modes. <c>Idle</c> is the stage battle.</summary>
public enum eBattleType
{
    Idle,
    Boss,
    Survival,
    Hero,
}
