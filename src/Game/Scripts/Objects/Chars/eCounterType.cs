namespace CinderMarch.Scripts.Objects.Chars;

/// <summary>How a unit's army class fares against its opponent's.</summary>
public enum eCounterType
{
    None,

    /// <summary>It counters the opponent.</summary>
    High,

    /// <summary>The opponent counters it.</summary>
    Low,
}
