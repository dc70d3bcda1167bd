/*
 * Checks how the battlefield turns points into cells, which cells it lists around a point, and how
 * a march of the field ends. The first two use a small grid of their own, the last the BgManager
 * of the running skirmish.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Objects.Background;

public class BattlefieldTests : Skirmish
{
    readonly BgGrid _grid = new SceneObject("Grid").Add(new BgGrid { GridSize = (4, 3), CellSize = new Vector3(2, 1, 0) });

    /// <summary>
    /// Centred on (6, 3), the four by three cells cover x 2 to 10 and y 1.5 to 4.5, with row 0 at
    /// the top. Points outside fall to the closest edge cell.
    /// </summary>
    public BattlefieldTests() => _grid.Init(new Vector3(6, 3, 0));

    [Theory]
    [InlineData(9, 2, 3, 2)]
    [InlineData(3, 3.5f, 0, 0)] // a border belongs to the upper cell
    [InlineData(4, 4, 0, 0)] // and to the left one
    [InlineData(-50, 3, 0, 1)]
    [InlineData(50, -50, 3, 2)]
    public void Every_point_has_a_near_cell(float x, float y, int col, int row) =>
        Assert.Equal((col, row), (_grid.GetCol(new Vector3(x, y, 7)), _grid.GetRow(new Vector3(x, y, 7))));

    [Fact]
    public void The_cells_around_a_point_begin_with_its_own()
    {
        var cells = _grid.GetNearCells(_grid.GetCellCenter(1, 0, isWorld: true));
        // Row 0 has nothing above it, so five neighbours remain, listed column by column.
        Assert.Equal([(1, 0), (0, 0), (0, 1), (1, 1), (2, 0), (2, 1)], cells.Select(cell => (cell.Col, cell.Row)));
    }

    [Fact]
    public void A_march_ends_exactly_at_its_goal_and_at_normal_speed()
    {
        var field = BgManager.Inst;
        field.MoveX = 7.2f;
        field.MoveTo(15.2f);
        Advance(6.5f);
        // The march runs at 1.5 times speed, which must go back to 1 on arrival.
        Assert.Equal((true, 1.5f), (field.IsMoving, Clock.Scale));
        Advance(0.3f);
        Assert.Equal((false, 1f, 15.2f), (field.IsMoving, Clock.Scale, field.MoveX));
    }
}
