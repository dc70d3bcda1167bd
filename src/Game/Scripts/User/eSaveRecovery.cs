namespace CinderMarch;

/// <summary>What was done about a save that could not be read.</summary>
public enum eSaveRecovery
{
    None,
    UsedLastGood,
    StartedAnew,
}
