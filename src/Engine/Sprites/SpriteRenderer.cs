namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;

/// <summary>Draws one sprite in the world, with its pivot on the object.</summary>
public class SpriteRenderer : Renderer
{
    public SpriteDefinition? Definition { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The sprite's own scale, which leaves the object's children alone. A negative side mirrors it.</summary>
    public Vector3 Scale { get; set; } = Vector3.One;

    public bool FlipX
    {
        get => Scale.X < 0;
        set => Scale = Scale with { X = value ? -MathF.Abs(Scale.X) : MathF.Abs(Scale.X) };
    }

    public BlendMode Blend { get; set; }

    /// <summary>The collider that was last fitted to the sprite.</summary>
    public BoxCollider? BoxCollider { get; set; }

    /// <summary>What is drawn, in the object's local space.</summary>
    public Bounds Bounds => Scaled(Definition is null ? default : Area(Definition, trimmed: true));

    public Bounds UntrimmedBounds => Scaled(Definition is null ? default : Area(Definition, trimmed: false));

    /// <summary>Shows a sprite by name; a missing one is a logged error and shows nothing.</summary>
    public SpriteRenderer Show(string collection, string sprite)
    {
        Definition = SpriteCollection.LoadSprite(collection, sprite);
        return this;
    }

    public sealed override void Draw(in DrawView view)
    {
        Color color = TintIn(view) * Color;
        if (Definition is not null && color.A > 0)
            Draw(view.List, Definition, Matrix3x2.CreateScale(Scale.XY()) * view.ToPixels(Transform), color);
    }

    private protected virtual Rect Area(SpriteDefinition sprite, bool trimmed) => trimmed ? sprite.Trimmed : sprite.Untrimmed;

    private protected virtual void Draw(DrawList list, SpriteDefinition sprite, in Matrix3x2 toPixels, Color color) =>
        list.AddRect(TextureOf(sprite), Blend, toPixels, sprite.Trimmed, sprite.Uv, color);

    private protected Texture? TextureOf(SpriteDefinition sprite) => Material?.Shade(sprite.Texture) ?? sprite.Texture;

    Bounds Scaled(Rect rect) => Bounds.Of(Rect.FromCorners(rect.Min * Scale.XY(), rect.Max * Scale.XY()));
}
