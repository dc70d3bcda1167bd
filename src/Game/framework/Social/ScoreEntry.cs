namespace CinderMarch.framework.Social;

/// <summary>One line of a leaderboard.</summary>
public sealed record ScoreEntry(string PlayerName, long Score, DateTime Date);
