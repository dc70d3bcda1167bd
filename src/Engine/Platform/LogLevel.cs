namespace CinderMarch.Engine.Platform;

/// <summary>From the least to the most urgent. Debug lines are written by debug builds only.</summary>
public enum LogLevel { Debug, Info, Warning, Error }
