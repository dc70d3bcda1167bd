/*
 * Identifies a leaderboard; TopLevel, the sole member, is also the default value.
 */
namespace CinderMarch.Scripts.Enums;

/// <summary>The leaderboards.</summary>
public enum eSocialRankType
{
    TopLevel,
}
