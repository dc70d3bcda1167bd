namespace CinderMarch.Playtest;

/// <summary>The command line makes no sense.</summary>
sealed class UsageException(string message) : Exception(message);
