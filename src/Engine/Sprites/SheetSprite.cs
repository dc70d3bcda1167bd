namespace CinderMarch.Engine.Sprites;
/// <summary>
/// One sprite of a <see cref="SpriteSheetFile"/>. Only <see cref="Pixels"/> and <see cref="Density"/> depend on the
/// resolution; every other measure is in virtual pixels, with y up, from the bottom left of the untrimmed picture.
/// </summary>
public sealed record SheetSprite
{
    public required string Name { get; init; }

    /// <summary>Index into <see cref="SpriteSheetFile.Pages"/>.</summary>
    public int Page { get; init; }

    /// <summary>Where the trimmed picture lies on its page.</summary>
    public PixelRect Pixels { get; init; }

    /// <summary>Page pixels to one virtual pixel.</summary>
    public float Density { get; init; }

    /// <summary>The size of the picture as drawn, before its empty margins were cut off.</summary>
    public Vector2 Size { get; init; }

    /// <summary>The bottom left corner of the part that <see cref="Pixels"/> shows.</summary>
    public Vector2 TrimOffset { get; init; }

    /// <summary>The size of the part that <see cref="Pixels"/> shows.</summary>
    public Vector2 TrimSize { get; init; }

    public Vector2 Pivot { get; init; }

    /// <summary>The edges that keep their size when the sprite is stretched. A sprite that has them is never trimmed.</summary>
    public SheetBorder Border { get; init; }

    public SheetAttachPoint[] AttachPoints { get; init; } = [];
}
