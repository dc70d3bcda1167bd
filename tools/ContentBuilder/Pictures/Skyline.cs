namespace CinderMarch.ContentBuilder.Pictures;
/// <summary>Fills a page from the top, knowing only the outline of what it has placed so far.</summary>
sealed class Skyline(int width, int height)
{
    // From left to right; each ledge reaches to the start of the next.
    readonly List<(int X, int Y)> _ledges = [(0, 0)];

    public int UsedWidth { get; private set; }

    public int UsedHeight { get; private set; }

    /// <summary>Takes the highest free place for a box and gives its top left corner; null when the page is full.</summary>
    public (int X, int Y)? Place(int boxWidth, int boxHeight)
    {
        (int X, int Y)? best = null;
        for (var first = 0; first < _ledges.Count && _ledges[first].X + boxWidth <= width; first++)
        {
            var (x, y) = _ledges[first];
            for (var next = first + 1; next < _ledges.Count && _ledges[next].X < x + boxWidth; next++)
                y = Math.Max(y, _ledges[next].Y);
            if (y + boxHeight <= height && (best == null || y < best.Value.Y))
                best = (x, y);
        }

        if (best is var (left, top))
            Cover(left, left + boxWidth, top + boxHeight);
        return best;
    }

    void Cover(int left, int right, int bottom)
    {
        var beyond = _ledges.FindLast(ledge => ledge.X <= right).Y;
        var index = _ledges.FindIndex(ledge => ledge.X == left);
        _ledges.RemoveAll(ledge => ledge.X >= left && ledge.X <= right);
        _ledges.InsertRange(index, [(left, bottom), (right, beyond)]);
        UsedWidth = Math.Max(UsedWidth, right);
        UsedHeight = Math.Max(UsedHeight, bottom);
    }
}
