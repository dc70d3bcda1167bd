namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.UI.Windows.Camp;

/// <summary>Something new that a level gives the player: a unit to field, a boss to fight or a mode to play.</summary>
public readonly record struct Opening(string Name, int Level)
{
    public static IEnumerable<Opening> All =>
    [
        .. ALLY.Rows.Where(ally => ally.UnlockItem is null).Select(ally => new Opening(ally.Id, ally.UnlockLevel)),
        .. BOSS.Rows.Select(boss => new Opening(boss.Id, boss.Level)),
        new("survival", UIWindowCamp.SurvivalLevel),
        new("hero battle", UIWindowCamp.HeroBattleLevel),
    ];
}
