namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

/// <summary>One picture of a <see cref="SpriteCollection"/>. Its bounds are world units about the pivot.</summary>
public sealed class SpriteDefinition
{
    /// <summary>World units to one virtual pixel, in either resolution.</summary>
    public const float UnitsPerPixel = 0.01f;

    internal SpriteDefinition(SpriteCollection collection, SheetSprite sheet, Texture texture)
    {
        (Collection, Sheet, Texture) = (collection, sheet, texture);
        PixelRect pixels = sheet.Pixels;
        float width = texture.Width, height = texture.Height;
        Uv = new Rect(pixels.X / width, pixels.Y / height, pixels.Width / width, pixels.Height / height);
        Trimmed = InUnits(sheet.TrimOffset - sheet.Pivot, sheet.TrimSize);
        Untrimmed = InUnits(-sheet.Pivot, sheet.Size);
        AttachPoints = Array.ConvertAll(sheet.AttachPoints, point => point with { Position = point.Position * UnitsPerPixel });
    }

    public SpriteCollection Collection { get; }

    /// <summary>The measures in virtual pixels: size, trimming, pivot and nine-slice border.</summary>
    public SheetSprite Sheet { get; }

    public string Name => Sheet.Name;
    public Texture Texture { get; }

    /// <summary>Where the picture lies on <see cref="Texture"/>, from the upper left.</summary>
    public Rect Uv { get; }

    /// <summary>The part that <see cref="Uv"/> shows.</summary>
    public Rect Trimmed { get; }

    public Rect Untrimmed { get; }
    public Vector2 TexelSize => new(UnitsPerPixel);

    /// <summary>With their positions in world units.</summary>
    public IReadOnlyList<SheetAttachPoint> AttachPoints { get; }

    static Rect InUnits(Vector2 corner, Vector2 size) => Rect.FromCorners(corner * UnitsPerPixel, (corner + size) * UnitsPerPixel);
}
