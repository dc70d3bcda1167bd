namespace CinderMarch.Scripts.User;

/// <summary>What was done about a save that could not be read.</summary>
internal enum eSaveRecovery
{
    None,
    /// <summary>The second copy in the newest file.</summary>
    UsedLastGood,

    /// <summary>The file from the save before.</summary>
    UsedOlder,
    StartedAnew,
}
