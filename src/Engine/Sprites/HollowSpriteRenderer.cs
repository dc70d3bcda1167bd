namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

/// <summary>
/// A sprite that is clear within an ellipse about its middle, as a vignette is, drawn as a frame round that middle: a
/// renderer that paints in software would otherwise blend a screen of pixels that change nothing.
/// </summary>
public sealed class HollowSpriteRenderer : SpriteRenderer
{
    /// <summary>Corners of the polygon inside the clear ellipse; a multiple of 8, so that rays meet the rectangle's corners.</summary>
    const int Corners = 16;

    /// <summary>
    /// The clear ellipse's half-axes as shares of the sprite's half-size. Pixels within it must be wholly transparent, a
    /// little beyond the polygon too, which smooth filtering reads.
    /// </summary>
    public Vector2 Opening { get; set; }

    private protected override void Draw(DrawList list, SpriteDefinition sprite, in Matrix3x2 toPixels, Color color)
    {
        if (Opening == Vector2.Zero)
        {
            base.Draw(list, sprite, toPixels, color);
            return;
        }

        Rect local = sprite.Trimmed, uv = sprite.Uv;
        Vector2 centre = local.Center, half = local.Size / 2;
        Color tint = color.Premultiplied;
        Span<Vertex> corners = stackalloc Vertex[2 * Corners];
        for (int i = 0; i < Corners; i++)
        {
            // The inner and outer corner lie on one ray, in the sprite's square measure.
            float angle = i * MathF.Tau / Corners;
            var ray = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            Vector2 outer = ray / MathF.Max(MathF.Abs(ray.X), MathF.Abs(ray.Y));
            corners[2 * i] = Corner(centre + ray * Opening * half, local, uv, toPixels, tint);
            corners[2 * i + 1] = Corner(centre + outer * half, local, uv, toPixels, tint);
        }

        Span<int> triangles = stackalloc int[6 * Corners];
        for (int i = 0; i < Corners; i++)
        {
            int inner = 2 * i, outer = inner + 1, nextInner = 2 * ((i + 1) % Corners), nextOuter = nextInner + 1;
            triangles[6 * i] = inner;
            triangles[6 * i + 1] = outer;
            triangles[6 * i + 2] = nextOuter;
            triangles[6 * i + 3] = inner;
            triangles[6 * i + 4] = nextOuter;
            triangles[6 * i + 5] = nextInner;
        }

        list.Add(TextureOf(sprite), Blend, corners, triangles);
    }

    /// <summary>As a whole rectangle would map it: the sprite's lower left is the texture's lower left.</summary>
    static Vertex Corner(Vector2 point, Rect local, Rect uv, in Matrix3x2 toPixels, Color tint)
    {
        Vector2 share = (point - local.Min) / local.Size;
        return new Vertex(Vector2.Transform(point, toPixels), tint, new Vector2(uv.X + share.X * uv.Width, uv.YMax - share.Y * uv.Height));
    }
}
