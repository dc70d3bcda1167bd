namespace CinderMarch.Engine.Physics;

using System.Runtime.InteropServices;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;

/// <summary>
/// The running colliders of one fixed step sorted into square cells by layer, so that each is compared only with those on
/// the layers it cares for that share a cell with it, rather than with every other. Built again at every step; after the
/// first few it allocates nothing.
/// </summary>
sealed class ContactGrid
{
    /// <summary>A collider that would span more cells than this is compared with every other instead.</summary>
    const int MostCellsSpanned = 256;

    /// <summary>Rectangles are widened by this share of a cell, so that two whose edges just meet share one despite rounding.</summary>
    const float EdgeSlack = 1e-3f;

    const float SmallestCell = 1e-3f;

    readonly Dictionary<(int X, int Y, int Layer), int> _firstInCell = [];
    readonly List<(int Collider, int Next)> _entries = [];
    readonly List<int> _everywhere = [];
    Rect[] _rects = [];
    int[] _layers = [];
    float[] _radii = [];
    int[] _seenAt = [];
    int _stamp;
    float _cellSize = 1;
    int _presentLayers;

    public int Count { get; private set; }

    public ref readonly Rect RectOf(int index) => ref _rects[index];

    public float RadiusOf(int index) => _radii[index];

    /// <summary>Takes the places of the colliders, which keep their indices in the list.</summary>
    public void Build(List<Collider> colliders)
    {
        Count = colliders.Count;
        if (_rects.Length < Count)
        {
            int capacity = Math.Max(Count, _rects.Length * 2);
            (_rects, _layers, _radii, _seenAt) = (new Rect[capacity], new int[capacity], new float[capacity], new int[capacity]);
            _stamp = 0;
        }

        float sizes = 0;
        _presentLayers = 0;
        for (int i = 0; i < Count; i++)
        {
            Collider collider = colliders[i];
            _rects[i] = collider.WorldRect;
            _layers[i] = collider.Object.Layer;
            _presentLayers |= 1 << _layers[i];
            _radii[i] = collider.CornerRadius(_rects[i]);
            sizes += MathF.Max(_rects[i].Width, _rects[i].Height);
        }

        // Cells of about the size of a body: a crowd then shares few of them with each.
        float average = Count > 0 ? sizes / Count : 1;
        _cellSize = float.IsFinite(average) ? MathF.Max(average, SmallestCell) : 1;
        _firstInCell.Clear();
        _entries.Clear();
        _everywhere.Clear();
        for (int i = 0; i < Count; i++)
            Insert(i);
    }

    /// <summary>
    /// Fills <paramref name="near"/> with the indices of every other collider on the layers of the mask that may touch that
    /// one, in ascending order. Those that do not appear in it cannot touch it.
    /// </summary>
    public void FindNear(int index, int layerMask, List<int> near)
    {
        near.Clear();
        if (++_stamp == int.MaxValue)
        {
            Array.Clear(_seenAt);
            _stamp = 1;
        }

        _seenAt[index] = _stamp;
        if (!TryGetCells(_rects[index], out var min, out var max))
        {
            for (int i = 0; i < Count; i++)
            {
                if (i != index && Layers.Contains(layerMask, _layers[i]))
                    near.Add(i);
            }

            return;
        }

        foreach (int other in _everywhere)
        {
            if (Layers.Contains(layerMask, _layers[other]))
                Note(other, near);
        }

        for (int layer = 0, wanted = layerMask & _presentLayers; wanted != 0; layer++, wanted >>>= 1)
        {
            if ((wanted & 1) != 0)
                FindNearOn(layer, min, max, near);
        }

        CollectionsMarshal.AsSpan(near).Sort();
    }

    void FindNearOn(int layer, (int X, int Y) min, (int X, int Y) max, List<int> near)
    {
        for (int x = min.X; x <= max.X; x++)
        {
            for (int y = min.Y; y <= max.Y; y++)
            {
                if (!_firstInCell.TryGetValue((x, y, layer), out int entry))
                    continue;
                for (; entry >= 0; entry = _entries[entry].Next)
                    Note(_entries[entry].Collider, near);
            }
        }
    }

    void Note(int other, List<int> near)
    {
        if (_seenAt[other] == _stamp)
            return;
        _seenAt[other] = _stamp;
        near.Add(other);
    }

    void Insert(int index)
    {
        if (!TryGetCells(_rects[index], out var min, out var max))
        {
            _everywhere.Add(index);
            return;
        }

        for (int x = min.X; x <= max.X; x++)
        {
            for (int y = min.Y; y <= max.Y; y++)
            {
                ref int first = ref CollectionsMarshal.GetValueRefOrAddDefault(_firstInCell, (x, y, _layers[index]), out bool existed);
                _entries.Add((index, existed ? first : -1));
                first = _entries.Count - 1;
            }
        }
    }

    /// <summary>The cells under a rectangle; false when it is too large, or not anywhere, to be put into cells.</summary>
    bool TryGetCells(in Rect rect, out (int X, int Y) min, out (int X, int Y) max)
    {
        float slack = _cellSize * EdgeSlack;
        float left = MathF.Floor((rect.X - slack) / _cellSize), right = MathF.Floor((rect.XMax + slack) / _cellSize);
        float bottom = MathF.Floor((rect.Y - slack) / _cellSize), top = MathF.Floor((rect.YMax + slack) / _cellSize);
        bool fits = float.IsFinite(left) && float.IsFinite(right) && float.IsFinite(bottom) && float.IsFinite(top)
            && MathF.Abs(left) < int.MaxValue / 2 && MathF.Abs(right) < int.MaxValue / 2
            && MathF.Abs(bottom) < int.MaxValue / 2 && MathF.Abs(top) < int.MaxValue / 2
            && (right - left + 1) * (top - bottom + 1) <= MostCellsSpanned;
        (min, max) = fits ? (((int)left, (int)bottom), ((int)right, (int)top)) : ((0, 0), (-1, -1));
        return fits;
    }
}
