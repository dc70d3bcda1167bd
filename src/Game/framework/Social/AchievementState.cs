namespace CinderMarch.framework.Social;

/// <summary>How far the game services believe the player to be with an achievement.</summary>
public sealed record AchievementState(string Id, double Percent)
{
    public const double FullPercent = 100;

    public bool Completed => Percent >= FullPercent;
}
