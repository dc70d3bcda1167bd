namespace CinderMarch.Scripts.Objects.Chars;

/// <summary>What a battle unit is busy with.</summary>
public enum eCharState
{
    None,

    /// <summary>Standing in formation.</summary>
    Idle,

    /// <summary>Walking from the edge of the field to its cell.</summary>
    Spawn,

    /// <summary>Charging.</summary>
    Go,
    Battle,
    FollowTarget,
    Die,
}
