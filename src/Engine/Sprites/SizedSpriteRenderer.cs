namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Maths;

/// <summary>A sprite that fills a rectangle of any size.</summary>
public abstract class SizedSpriteRenderer : SpriteRenderer
{
    /// <summary>In virtual pixels; zero is the sprite's own size.</summary>
    public Vector2 Dimensions { get; set; }

    /// <summary>The point of the rectangle that lies on the object, from (0, 0) to (1, 1); null takes the sprite's pivot.</summary>
    public Vector2? Anchor { get; set; }

    private protected override Rect Area(SpriteDefinition sprite, bool trimmed)
    {
        Vector2 size = (Dimensions == Vector2.Zero ? sprite.Sheet.Size : Dimensions) * SpriteDefinition.UnitsPerPixel;
        Vector2 corner = -size * (Anchor ?? sprite.Sheet.Pivot / sprite.Sheet.Size);
        return Rect.FromCorners(corner, corner + size);
    }
}
