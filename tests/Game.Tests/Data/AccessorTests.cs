/*
 * Pins what table lookups return for blank, unknown or out-of-range input, since callers depend on
 * getting a fallback, a null or a default instead of an exception.
 */
namespace CinderMarch.Tests.Data;

using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;

public class AccessorTests
{
    [Fact]
    public void Empty_cells_read_as_absent()
    {
        using var game = TestGame.Booted();
        string? blankBoss = BOSS.Rows.Find(boss => string.IsNullOrEmpty(boss.BattleClass))?.Id;

        Assert.NotNull(blankBoss);
        Assert.Equal(["BossBattleManager", "BossBattleManager"], new[] { blankBoss, "no_such_boss" }.Select(BOSS.GetBattleClass));
        Assert.Null(SCENARIO.GetValue(new ScenarioInfo { Value = "" }, 0));
        // Splitting a&&b gives three parts, so index 1 is an empty part and index 3 lies past the
        // end.
        Assert.Equal(["", null], new[] { 1, 3 }.Select(index => SCENARIO.GetValue(new ScenarioInfo { Value = "a&&b" }, index)));
        Assert.Equal(default, TEX.GetUV(TEX.Rows[0].Id, ""));
    }
}
