namespace CinderMarch.Engine.Text;

using CinderMarch.Engine.Maths;

/// <summary>How a text looks. Lengths are virtual pixels at <see cref="Size"/>, and shrink with the text.</summary>
public sealed record TextStyle(FontFace Face, int Size)
{
    public static readonly TextStyle Default = new(FontFace.Sans, 20);

    /// <summary>The colour that a label takes when it is given this style.</summary>
    public Color Color { get; init; } = Color.White;

    /// <summary>Shades each line from the top of its capitals to its baseline; multiplied with the text's colour.</summary>
    public (Color Top, Color Bottom)? Gradient { get; init; }

    /// <summary>How far the outline reaches beyond the letters; 0 for none.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B1418);

    /// <summary>How far the shadow falls below the letters; 0 for none.</summary>
    public float Shadow { get; init; }

    public Color ShadowColor { get; init; } = Color.Hex(0x0D080D).WithAlpha(0.7f);

    /// <summary>The distance between baselines, as a multiple of the size.</summary>
    public float LineHeight { get; init; } = 1.25f;

    /// <summary>Extra space after each letter, as a fraction of the size.</summary>
    public float Tracking { get; init; }

    /// <summary>The same look at another size, outline and shadow in proportion.</summary>
    public TextStyle Resized(int size) =>
        this with { Size = size, Outline = Outline * size / Size, Shadow = Shadow * size / Size };
}
