namespace CinderMarch.Tests;

public class BattlefieldTests : Skirmish
{
    readonly BgGrid grid = new SceneObject("Grid").Add(new BgGrid { GridSize = (4, 3), CellSize = new Vector3(2, 1, 0) });

    public BattlefieldTests() => grid.Init(new Vector3(6, 3, 0));

    [Theory]
    [InlineData(9, 2, 3, 2)]
    [InlineData(3, 3.5f, 0, 0)] // a border belongs to the upper cell
    [InlineData(4, 4, 0, 0)] // and to the left one
    [InlineData(-50, 3, 0, 1)]
    [InlineData(50, -50, 3, 2)]
    public void Every_point_has_a_near_cell(float x, float y, int col, int row) =>
        Assert.Equal((col, row), (grid.GetCol(new Vector3(x, y, 7)), grid.GetRow(new Vector3(x, y, 7))));

    [Fact]
    public void The_cells_around_a_point_begin_with_its_own()
    {
        var cells = grid.GetNearCells(grid.GetCellCenter(1, 0, isWorld: true));
        Assert.Equal([(1, 0), (0, 0), (0, 1), (1, 1), (2, 0), (2, 1)], cells.Select(cell => (cell.Col, cell.Row)));
    }

    [Theory]
    [InlineData(eBgPresetType.Ground, 1024, 768)]
    [InlineData(eBgPresetType.Ground, 2520, 1080)]
    [InlineData(eBgPresetType.Mount, 1280, 720)]
    [InlineData(eBgPresetType.Object, 2520, 1080)]
    public void A_continuous_layer_never_shows_a_gap(eBgPresetType type, int width, int height)
    {
        Screen.Resize(width, height);
        Util.GetScreenPixel(out var screenWidth, out _);
        var layer = Layer(type, 640, 700, 810, 640);
        for (var moveX = 7.2f; moveX < 300; moveX += 0.37f)
        {
            layer.SetMove(moveX);
            var covered = 0f;
            foreach (var piece in layer.BgObjects)
            {
                Assert.True(piece.Trans.Position.X <= covered + 0.001f, $"A gap at {covered} after scrolling {moveX}");
                covered = Math.Max(covered, piece.Trans.Position.X + layer.Datas[piece.DataIndex].SizeX);
            }

            Assert.True(covered >= screenWidth / 100f);
        }
    }

    [Fact]
    public void Scattered_scenery_never_jumps_on_screen_as_its_strip_repeats()
    {
        const float step = 0.05f;
        var layer = Layer(eBgPresetType.Wall, 120, 300, 180, 200, 150);
        for (var frame = 1; frame * step < 3 * layer.TotalSizeX; frame++)
        {
            var before = layer.BgObjects.ToDictionary(piece => piece, piece => piece.Trans.Position.X);
            layer.SetMove(frame * step);
            foreach (var (piece, x) in before)
            {
                var isRecycledUnseen = x < -3 && piece.Trans.Position.X > 17;
                Assert.True(isRecycledUnseen || Math.Abs(x - step - piece.Trans.Position.X) < 0.001f);
            }
        }
    }

    [Fact]
    public void A_march_ends_exactly_at_its_goal_and_at_normal_speed()
    {
        var field = BgManager.Inst;
        field.MoveX = 7.2f;
        field.MoveTo(15.2f);
        Advance(6.5f);
        Assert.Equal((true, 1.5f), (field.IsMoving, Clock.Scale));
        Advance(0.3f);
        Assert.Equal((false, 1f, 15.2f), (field.IsMoving, Clock.Scale, field.MoveX));
    }

    static BgObjectScroller Layer(eBgPresetType type, params int[] widths)
    {
        var layer = BgManager.Inst.Object.GetAllInChildren<BgObjectScroller>().Single(layer => layer.BgPresetType == type);
        layer.LayStrip([.. widths.Select(width => new BgPresetInfo { Width = width })]);
        layer.InitBgObject();
        return layer;
    }
}
