/*
 * Measures a campaign's pace by pairing each target in minutes with a test that reads the user
 * data afresh on every call.
 */
namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>A point of the campaign by which its pace is measured.</summary>
/// <param name="TargetMinutes">When the tables mean a sensible player to get there.</param>
public sealed record Milestone(string Name, int TargetMinutes, Func<bool> IsReached)
{
    public static readonly Milestone Level5 = Level(5, 18);
    public static readonly Milestone FirstBoss = new("first_boss", 45, () => USER.GetBossDieCount(GameCharId.FIRST_BOSS) > 0);
    public static readonly Milestone Level16 = Level(UIWindowCamp.SurvivalLevel, 135);
    public static readonly Milestone Level46 = Level(UIWindowCamp.HeroBattleLevel, 600);
    public static readonly Milestone Ending = new("ending", 810, HasSeenEnding);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list must stay below the milestones it
    /// names, or it would hold nulls. They stand in order of target, from 18 to 810 minutes.
    /// </summary>
    public static readonly IReadOnlyList<Milestone> All = [Level5, FirstBoss, Level16, Level46, Ending];

    static Milestone Level(int level, int minutes) => new($"level{level}", minutes, () => USER.MainChar.Level >= level);

    /// <summary>
    /// One finished ending scene is enough, but it counts only once no story is playing.
    /// </summary>
    static bool HasSeenEnding() => !UIWindowScenario.Playing
        && SCENARIO.Rows.Exists(scene => scene.ScenarioType == eScenarioType.Ending && USER.IsDoneScenario(scene.Id));
}
