namespace CinderMarch.Engine.Ui.Containers;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// Puts each child's origin at the centre of a cell. The pivot is taken over those centres, so with
/// <see cref="Pivot.TopLeft"/> the first child sits at the grid's origin.
/// </summary>
public sealed class UiGrid : UiContainer
{
    public float CellWidth { get; set; } = 100;

    public float CellHeight { get; set; } = 100;

    /// <summary>The way children follow one another within a line.</summary>
    public Axis Arrangement { get; set; }

    /// <summary>How many cells make a line; 0 puts them all in one.</summary>
    public int PerLine { get; set; }

    Vector2 Cell => new(CellWidth, CellHeight);

    protected override Vector2 Corner(Vector2 size) => base.Corner(size - Cell) - Cell / 2;

    protected override void Place(List<UiWidget> children)
    {
        int perLine = Math.Max(1, PerLine > 0 ? PerLine : children.Count);
        int lines = (children.Count + perLine - 1) / perLine;
        bool inRows = Arrangement == Axis.Horizontal;
        Resize((int)(CellWidth * (inRows ? perLine : lines)), (int)(CellHeight * (inRows ? lines : perLine)));

        var area = Bounds;
        for (int i = 0; i < children.Count; i++)
        {
            var (column, row) = inRows ? (i % perLine, i / perLine) : (i / perLine, i % perLine);
            children[i].Transform.LocalPosition =
                new Vector3(area.Min.X + (column + 0.5f) * CellWidth, area.Max.Y - (row + 0.5f) * CellHeight, 0);
        }
    }
}
