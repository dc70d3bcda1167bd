namespace CinderMarch.Engine.Maths;

/// <summary>
/// Rectangles sorted into square cells, so that a search for those that may overlap a rectangle looks only at the cells
/// that it covers. An entry is a number of the caller's; a search may offer it more than once, and offers every entry that
/// overlaps, with some that only lie near. An entry that moves is added again under a new number, the old one left for the
/// caller to ignore until the next <see cref="Clear"/>: cheaper than finding it in a crowded cell.
/// </summary>
public sealed class RectBuckets(float cellSize)
{
    /// <summary>Cells across (or down) that an entry may cover before it is kept aside and offered to every search instead.</summary>
    const int MostCellsAcross = 8;

    readonly Dictionary<long, List<int>> _cells = [];
    readonly List<List<int>> _filled = [];
    readonly List<int> _wide = [];

    public void Clear()
    {
        foreach (var cell in _filled)
            cell.Clear();
        _filled.Clear();
        _wide.Clear();
    }

    public void Add(int entry, Rect area)
    {
        if (!Cover(area, out int x0, out int y0, out int x1, out int y1))
        {
            _wide.Add(entry);
            return;
        }

        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                List<int> cell = CellAt(x, y);
                if (cell.Count == 0)
                    _filled.Add(cell);
                cell.Add(entry);
            }
        }
    }

    /// <summary>Adds to <paramref name="found"/> the entries that may overlap <paramref name="area"/>.</summary>
    public void Near(Rect area, List<int> found)
    {
        found.AddRange(_wide);
        if (!Cover(area, out int x0, out int y0, out int x1, out int y1))
        {
            // A search wider than the cells kept in mind looks at all of them.
            foreach (var cell in _filled)
                found.AddRange(cell);
            return;
        }

        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                if (_cells.TryGetValue(Key(x, y), out List<int>? cell))
                    found.AddRange(cell);
            }
        }
    }

    /// <summary>The cells that a rectangle touches, edges included; false when they are too many or it lies nowhere.</summary>
    bool Cover(Rect area, out int x0, out int y0, out int x1, out int y1)
    {
        float fx0 = MathF.Floor(area.X / cellSize), fy0 = MathF.Floor(area.Y / cellSize);
        float fx1 = MathF.Floor(area.XMax / cellSize), fy1 = MathF.Floor(area.YMax / cellSize);
        (x0, y0, x1, y1) = (0, 0, -1, -1);
        // Written so that a NaN fails too.
        if (!(fx0 <= fx1 && fy0 <= fy1 && fx1 - fx0 < MostCellsAcross && fy1 - fy0 < MostCellsAcross && Fits(fx0) && Fits(fy0)))
            return false;
        (x0, y0, x1, y1) = ((int)fx0, (int)fy0, (int)fx1, (int)fy1);
        return true;
    }

    /// <summary>Far enough from the end of the numbers for every cell that it begins.</summary>
    static bool Fits(float cell) => MathF.Abs(cell) < int.MaxValue / 2;

    List<int> CellAt(int x, int y)
    {
        long key = Key(x, y);
        if (!_cells.TryGetValue(key, out List<int>? cell))
            _cells[key] = cell = [];
        return cell;
    }

    static long Key(int x, int y) => ((long)x << 32) | (uint)y;
}
