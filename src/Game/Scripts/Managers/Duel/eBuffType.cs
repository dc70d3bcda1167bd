namespace CinderMarch;

/// <summary>The timed buffs of a unit, which are also what a boss gains from a duel.</summary>
public enum eBuffType
{
    None = -1,
    Power,
    Heal,
}
