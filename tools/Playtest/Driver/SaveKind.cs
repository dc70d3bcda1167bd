namespace CinderMarch.Playtest.Driver;

/// <summary>How far the player has come when a run begins.</summary>
public enum SaveKind
{
    /// <summary>The very first start.</summary>
    New,

    /// <summary>The opening has been seen and the character made; the game starts in the tutorial battle.</summary>
    Recruit,

    /// <summary>The first tutorial is over; the game starts in the camp, at level 1.</summary>
    Early,

    /// <summary>In the camp near the end of the campaign, with every unit, item and boss, and no story or lesson due.</summary>
    Late,
}
