namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Maths;
using CinderMarch.Scripts.User.Facade;

/// <summary>The bosses that come back in the endless modes.</summary>
internal static class BeatenBosses
{
    public static List<string> List() =>
        [.. USER.Data.BossList.Where(boss => boss is { DieCount: > 0, BossData.UseSpawn: true }).Select(boss => boss.Id)];

    /// <summary>Draws a boss, never <paramref name="last"/> again while there is another; none from an empty list.</summary>
    public static string? Draw(List<string> bosses, string? last)
    {
        var candidates = bosses.Count > 1 ? bosses.FindAll(id => id != last) : bosses;
        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }
}
