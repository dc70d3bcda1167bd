namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>
/// The units of the registry sorted by the grid cell that each stands in right now, and within a cell in the registry's
/// order, so that a search of a cell or a column looks only at those who stand there. A unit is sorted again when its
/// transform says that it has moved, and the whole index when a unit joins or leaves or the grid changes: the answers are
/// those of a search through the whole registry at that moment.
/// </summary>
internal sealed class UnitCells(Dictionary<long, BaseChar> registry) : IMoveWatcher
{
    static readonly List<Entry> _nowhere = [];

    readonly List<List<Entry>> _cells = [];
    readonly Dictionary<Transform, Entry> _placed = [];
    readonly List<Transform> _moved = [];
    bool _joinedOrLeft = true;
    GridShape _shape;

    /// <summary>A unit in its cell; <see cref="Rank"/> is its place in the registry's order.</summary>
    public sealed class Entry(BaseChar unit, int rank)
    {
        public BaseChar Unit => unit;
        public int Rank => rank;
        public int Cell { get; set; }
    }

    /// <summary>Whether the index can answer now. Without a grid that holds every point, the registry is searched instead.</summary>
    public bool IsUsable => BgManager.IsValid && BgManager.Inst.Grid is { HoldsPoints: true };

    /// <summary>The units standing in a cell, in the registry's order; empty for a cell that is not on the grid.</summary>
    /// <remarks>Only good until the next move or the next question.</remarks>
    public List<Entry> In(int col, int row)
    {
        Refresh();
        var grid = BgManager.Inst.Grid;
        return col >= 0 && col < grid.GridSize.X && row >= 0 && row < grid.GridSize.Y ? _cells[grid.GetIndex(col, row)] : _nowhere;
    }

    public (int Cols, int Rows) Size => BgManager.Inst.Grid.GridSize;

    /// <summary>A unit has joined the registry or is about to leave it.</summary>
    public void Changed() => _joinedOrLeft = true;

    public void Moved(Transform transform)
    {
        if (!_joinedOrLeft && _placed.ContainsKey(transform))
            _moved.Add(transform);
    }

    /// <summary>Lets go of every unit's transform, as the registry is closed.</summary>
    public void Clear()
    {
        foreach (var transform in _placed.Keys)
        {
            if (transform.Watcher == this)
                transform.Watcher = null;
        }

        _placed.Clear();
        _moved.Clear();
        _joinedOrLeft = true;
    }

    void Refresh()
    {
        var grid = BgManager.Inst.Grid;
        var now = new GridShape(grid, grid.Min, grid.Max, grid.CellX, grid.CellY, grid.GridSize);
        if (_joinedOrLeft || now != _shape)
        {
            Rebuild(grid);
            _shape = now;
            return;
        }

        foreach (var transform in _moved)
        {
            var entry = _placed[transform];
            int cell = CellOf(grid, entry.Unit);
            if (cell == entry.Cell)
                continue;

            _cells[entry.Cell].Remove(entry);
            Insert(entry, cell);
        }

        _moved.Clear();
    }

    void Rebuild(BgGrid grid)
    {
        Clear();
        _joinedOrLeft = false;
        for (int i = _cells.Count; i < grid.Cells.Count; i++)
            _cells.Add([]);
        foreach (var cell in _cells)
            cell.Clear();

        int rank = 0;
        foreach (var unit in registry.Values)
        {
            var entry = new Entry(unit, rank++);
            _placed[unit.Trans] = entry;
            unit.Trans.Watcher = this;
            entry.Cell = CellOf(grid, unit);
            _cells[entry.Cell].Add(entry);
        }
    }

    void Insert(Entry entry, int cell)
    {
        entry.Cell = cell;
        var units = _cells[cell];
        int place = units.Count;
        while (place > 0 && units[place - 1].Rank > entry.Rank)
            place--;
        units.Insert(place, entry);
    }

    /// <summary>Reading the whole matrix, rather than the position, lets the transform tell of its next move.</summary>
    static int CellOf(BgGrid grid, BaseChar unit) => grid.GetNearCell(unit.Trans.LocalToWorld.Translation)!.Index;

    readonly record struct GridShape(BgGrid? Grid, Vector3 Min, Vector3 Max, float CellX, float CellY, (int X, int Y) Size);
}
