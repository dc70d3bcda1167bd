namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;

/// <summary>Packs rectangles on shelves, the tallest first.</summary>
internal sealed class RectanglePacker(int width, int height)
{
    readonly List<(int Id, int Width, int Height)> _waiting = [];

    public List<(int Id, RectInt Rect)> Packed { get; } = [];

    /// <summary>The area of all that was ever inserted; <see cref="Reset"/> leaves it.</summary>
    public long PackedSize { get; private set; }

    public void Insert(int rectWidth, int rectHeight, int id)
    {
        _waiting.Add((id, rectWidth, rectHeight));
        PackedSize += (long)rectWidth * rectHeight;
    }

    /// <summary>Places what was inserted, leaving out what does not fit.</summary>
    public void Pack()
    {
        Packed.Clear();
        int x = 0, y = 0, shelfTop = 0;
        foreach ((int id, int w, int h) in _waiting.OrderByDescending(item => item.Height))
        {
            var rect = x + w <= width ? new RectInt(x, y, w, h) : new RectInt(0, shelfTop, w, h);
            if (rect.XMax > width || rect.YMax > height)
                continue;

            Packed.Add((id, rect));
            (x, y, shelfTop) = (rect.XMax, rect.Y, Math.Max(shelfTop, rect.YMax));
        }
    }

    public void Reset(int newWidth, int newHeight)
    {
        (width, height) = (newWidth, newHeight);
        _waiting.Clear();
        Packed.Clear();
    }
}
