namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;

/// <summary>
/// The cells in which units stand, centred on the grid's position. Column 0 is the leftmost and row 0 the topmost.
/// The grid stays where it is while the landscape scrolls.
/// </summary>
internal class BgGrid : Component
{
    /// <summary>Half the depth of a cell's box; a grid further than this from the plane z = 0 holds no point.</summary>
    const float HalfDepth = 0.5f;

    /// <summary>Every cell, column by column.</summary>
    public readonly List<Cell> Cells = [];

    /// <summary>X columns by Y rows.</summary>
    public (int X, int Y) GridSize;

    public Vector3 CellSize;
    public Vector3 CellGap;

    // The corners of the box around all cells.
    public Vector3 Min = new(float.PositiveInfinity);
    public Vector3 Max = new(float.NegativeInfinity);

    bool _isInPlane;

    /// <summary>Whether every point has a nearest cell.</summary>
    public bool HoldsPoints => Cells.Count > 0 && _isInPlane;

    /// <summary>The distance between the centres of two columns.</summary>
    public float CellX => CellSize.X + CellGap.X;

    /// <summary>The distance between the centres of two rows.</summary>
    public float CellY => CellSize.Y + CellGap.Y;

    public void Init(Vector3 position)
    {
        Transform.Position = position;
        UpdateCells();
    }

    public void UpdateCells()
    {
        var origin = Transform.Position;
        Cells.Clear();
        for (var col = 0; col < GridSize.X; col++)
        {
            for (var row = 0; row < GridSize.Y; row++)
            {
                var point = new Vector3(CellX * (col - (GridSize.X - 1) / 2f), CellY * ((GridSize.Y - 1) / 2f - row), 0);
                var cell = new Cell(GetIndex(col, row), col, row, point);
                cell.CreateBox(origin, new Vector3(CellX, CellY, 2 * HalfDepth));
                Cells.Add(cell);
            }
        }

        var half = new Vector3(CellX * GridSize.X, CellY * GridSize.Y, 0) / 2;
        Min = origin.To2D() - half;
        Max = origin.To2D() + half;
        _isInPlane = MathF.Abs(origin.Z) <= HalfDepth;
    }

    public int GetIndex(int col, int row) => col * GridSize.Y + row % GridSize.Y;

    public Cell? GetCell(int col, int row) => GetCell(GetIndex(col, row));

    /// <summary>The cell at a point, or the nearest one to it. A border belongs to the left and to the upper cell.</summary>
    public Cell? GetNearCell(Vector3 point)
    {
        if (Cells.Count == 0 || !_isInPlane)
        {
            Log.Error("Not found near cell!!");
            return null;
        }

        // Worked out and not searched for: every unit asks this of every other, many times a frame.
        var col = Math.Clamp(MathF.Ceiling((point.X - Min.X) / CellX) - 1, 0, GridSize.X - 1);
        var row = Math.Clamp(MathF.Ceiling((Max.Y - point.Y) / CellY) - 1, 0, GridSize.Y - 1);
        return Cells[(int)col * GridSize.Y + (int)row];
    }

    /// <summary>The near cell, followed by its up to eight neighbours in index order.</summary>
    public List<Cell> GetNearCells(Vector3 point)
    {
        if (GetNearCell(point) is not { } near)
            return [];

        List<Cell> cells = [near];
        foreach (var cell in Cells)
        {
            if (cell != near && Math.Abs(cell.Col - near.Col) <= 1 && Math.Abs(cell.Row - near.Row) <= 1)
                cells.Add(cell);
        }

        return cells;
    }

    public int GetCol(Vector3 point) => GetNearCell(point)?.Col ?? -1;

    public int GetRow(Vector3 point) => GetNearCell(point)?.Row ?? -1;

    public Vector3 GetCellCenter(int col, int row, bool isWorld) =>
        isWorld ? GetCellCenterWorld(GetIndex(col, row)) : GetCellCenterLocal(GetIndex(col, row));

    /// <summary>An index outside the grid gives the grid's own centre.</summary>
    public Vector3 GetCellCenterLocal(int index) => GetCell(index)?.Point ?? Vector3.Zero;

    public Vector3 GetCellCenterWorld(int index) => Transform.Position + GetCellCenterLocal(index);

    Cell? GetCell(int index) => index >= 0 && index < Cells.Count ? Cells[index] : null;

    public class Cell(int index, int col, int row, Vector3 point)
    {
        public readonly int Index = index;
        public readonly int Col = col;
        public readonly int Row = row;

        /// <summary>The centre, relative to the grid.</summary>
        public readonly Vector3 Point = point;

        /// <summary>In world space. It takes in half the gap on each side, so that neighbouring boxes touch.</summary>
        public Bounds Box { get; private set; }

        public void CreateBox(Vector3 parentPos, Vector3 size) => Box = new Bounds(parentPos + Point, size);

        /// <summary>The faces of the box count as inside.</summary>
        public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Box.Center), Box.Extents);
    }
}
