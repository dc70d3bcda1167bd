namespace CinderMarch.Playtest.Driver;

/// <summary>The game logged an error, or did not let the player do what was tried.</summary>
public sealed class PlaytestException(string message) : Exception(message);
