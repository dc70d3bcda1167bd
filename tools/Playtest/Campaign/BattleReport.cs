namespace CinderMarch.Playtest.Campaign;

/// <summary>How a battle went.</summary>
/// <param name="Won">False when it ended in the game-over window, which the endless modes never show.</param>
/// <param name="LowestHealth">The least share of the Warden's health that was left at any time.</param>
public sealed record BattleReport(bool Won, float Minutes, long Kills, long Earned, long Spent, float LowestHealth)
{
    public override string ToString() =>
        $"{(Won ? "won " : "LOST")} {Minutes,4:0.0} min  kills {Kills,3}  "
        + $"+{Earned,-4} -{Spent,-4} health {LowestHealth * 100,3:0}%";
}
