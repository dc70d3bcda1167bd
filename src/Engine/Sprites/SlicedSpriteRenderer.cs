/*
 * Without a border the sprite is stretched as one rectangle; with one, four cut lines each way
 * split the area and its texture region into nine matching cells, of which the middle row and
 * column absorb the change in size.
 */
namespace CinderMarch.Engine.Sprites;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

/// <summary>Stretches the sprite over its rectangle, but for the borders, which keep their size.</summary>
public sealed class SlicedSpriteRenderer : SizedSpriteRenderer
{
    private protected override void Draw(DrawList list, SpriteDefinition sprite, in Matrix3x2 toPixels, Color color)
    {
        Rect area = Area(sprite, trimmed: false), uv = sprite.Uv;
        SheetBorder border = sprite.Sheet.Border;
        if (border == default)
        {
            // Trimmed margins must stretch too: at twice the size, a picture trimmed by 0.1 units
            // starts 0.2 from the area's left edge.
            Vector2 stretch = area.Size / sprite.Untrimmed.Size;
            Vector2 corner = area.Min + (sprite.Trimmed.Min - sprite.Untrimmed.Min) * stretch;
            list.AddRect(TextureOf(sprite), Blend, toPixels, Rect.FromCorners(corner, corner + sprite.Trimmed.Size * stretch), uv, color);
            return;
        }

        const float Unit = SpriteDefinition.UnitsPerPixel;
        // Dividing by the untrimmed size holds only because bordered sprites are never trimmed.
        Vector2 uvUnit = uv.Size / sprite.Sheet.Size;
        ReadOnlySpan<float> xs = [area.X, area.X + border.Left * Unit, area.XMax - border.Right * Unit, area.XMax];
        // Runs from the top down, as the texture's v does, so that row 0 is the top edge in both.
        ReadOnlySpan<float> ys = [area.YMax, area.YMax - border.Top * Unit, area.Y + border.Bottom * Unit, area.Y];
        ReadOnlySpan<float> us = [uv.X, uv.X + border.Left * uvUnit.X, uv.XMax - border.Right * uvUnit.X, uv.XMax];
        ReadOnlySpan<float> vs = [uv.Y, uv.Y + border.Top * uvUnit.Y, uv.YMax - border.Bottom * uvUnit.Y, uv.YMax];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                list.AddRect(TextureOf(sprite), Blend, toPixels,
                    Rect.FromCorners(new(xs[column], ys[row]), new(xs[column + 1], ys[row + 1])),
                    Rect.FromCorners(new(us[column], vs[row]), new(us[column + 1], vs[row + 1])), color);
            }
        }
    }
}
