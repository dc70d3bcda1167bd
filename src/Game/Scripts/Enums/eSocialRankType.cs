namespace CinderMarch;

/// <summary>The leaderboards.</summary>
public enum eSocialRankType
{
    TopLevel,
}
