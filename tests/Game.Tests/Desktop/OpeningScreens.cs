namespace CinderMarch.Tests.Desktop;

using CinderMarch.Engine.Maths;

/// <summary>
/// What the first seconds of a new game look like, rehearsed off screen, coarse enough that another graphics driver,
/// another font and another moment of a flicker or an ember still pass for the same picture.
/// </summary>
public sealed class OpeningScreens
{
    // The screen is compared in cells this many pixels wide.
    const int Cell = 80;
    const float SampleSeconds = 0.5f;
    const float RehearsedSeconds = 30;

    // Fades and the black before the first picture say nothing about the drawing: a screen counts when its cells differ.
    const float LeastContrast = 12;

    // Mean difference of a cell's channel, of 255.
    const float Tolerance = 10;

    readonly List<float[]> _screens = [];

    OpeningScreens() { }

    /// <summary>One screen of the rehearsal, whole.</summary>
    public Color32[] Sample { get; private set; } = [];

    public static OpeningScreens Rehearse()
    {
        var opening = new OpeningScreens();
        using var game = TestGame.New();
        for (var time = 0f; time < RehearsedSeconds; time += SampleSeconds)
        {
            game.Play(SampleSeconds);
            var screen = game.Capture();
            var cells = Cells(screen);
            if (Contrast(cells) < LeastContrast)
                continue;
            opening._screens.Add(cells);
            opening.Sample = screen;
        }

        Assert.NotEmpty(opening._screens);
        return opening;
    }

    public bool Shows(float distance) => distance < Tolerance;

    /// <summary>How far the screen is from the nearest rehearsed one; a screen without contrast is far from all.</summary>
    public float Distance(Color32[] screen)
    {
        var cells = Cells(screen);
        if (Contrast(cells) < LeastContrast)
            return float.MaxValue;
        var nearest = float.MaxValue;
        foreach (var known in _screens)
        {
            var total = 0f;
            for (var i = 0; i < cells.Length; i++)
                total += MathF.Abs(cells[i] - known[i]);
            nearest = MathF.Min(nearest, total / cells.Length);
        }

        return nearest;
    }

    /// <summary>Each cell's mean red, green and blue.</summary>
    static float[] Cells(Color32[] screen)
    {
        const int width = VirtualDisplay.Width, height = VirtualDisplay.Height;
        var columns = (width + Cell - 1) / Cell;
        var rows = (height + Cell - 1) / Cell;
        var cells = new float[columns * rows * 3];
        var counts = new int[columns * rows];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var cell = y / Cell * columns + x / Cell;
                var pixel = screen[y * width + x];
                cells[cell * 3] += pixel.R;
                cells[cell * 3 + 1] += pixel.G;
                cells[cell * 3 + 2] += pixel.B;
                counts[cell]++;
            }
        }

        for (var i = 0; i < cells.Length; i++)
            cells[i] /= counts[i / 3];
        return cells;
    }

    /// <summary>The standard deviation of the cells' channels.</summary>
    static float Contrast(float[] cells)
    {
        var mean = cells.Average();
        return MathF.Sqrt(cells.Average(value => (value - mean) * (value - mean)));
    }
}
