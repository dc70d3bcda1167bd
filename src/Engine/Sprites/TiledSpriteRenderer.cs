/*
 * Steps across the area in tiles of the sprite's untrimmed size and adds one rectangle to the draw
 * list for each tile whose trimmed picture still shows after clipping.
 */
namespace CinderMarch.Engine;

/// <summary>Repeats the sprite over its rectangle from the lower left corner, cutting the last tiles short.</summary>
public sealed class TiledSpriteRenderer : SizedSpriteRenderer
{
    private protected override void Draw(DrawList list, SpriteDefinition sprite, in Matrix3x2 toPixels, Color color)
    {
        Rect area = Area(sprite, trimmed: false), picture = sprite.Trimmed, tile = sprite.Untrimmed;
        Vector2 uvUnit = sprite.Uv.Size / picture.Size;
        for (float y = area.Y; y < area.YMax; y += tile.Height)
        {
            for (float x = area.X; x < area.XMax; x += tile.Width)
            {
                Rect part = (picture with { X = x + picture.X - tile.X, Y = y + picture.Y - tile.Y }).Intersect(area);
                Vector2 uvSize = part.Size * uvUnit;
                // A cut tile keeps its left and lower part, so U starts at X while V is measured
                // back from YMax, the picture's lower edge.
                if (!part.IsEmpty)
                    list.AddRect(TextureOf(sprite), Blend, toPixels, part, new(sprite.Uv.X, sprite.Uv.YMax - uvSize.Y, uvSize.X, uvSize.Y), color);
            }
        }
    }
}
