/*
 * Turns one sprite widget into textured polygons on a canvas. Paint picks a shape by the widget's
 * type, and the shape works out points in virtual pixels, with y upwards, and takes texture
 * coordinates from UvOf. Simple, tiled, sliced and straight-filled sprites go through Piece, which
 * cuts rectangles to what may show, while Sector and Disc build their own outlines. Each path ends
 * in Emit, which mirrors the points if asked and draws them.
 */
namespace CinderMarch.Engine.Ui.Drawing;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Cuts a <see cref="UiSprite"/> into the pieces that its type asks for.</summary>
readonly ref struct SpritePainter(UiCanvas canvas, UiSprite widget, SpriteDefinition sprite, Rect area)
{
    const float EighthTurn = MathF.PI / 4;

    /// <summary>
    /// A silhouette colour swaps the texture and replaces the widget's colour, so this field and
    /// the next must test the same property.
    /// </summary>
    readonly Texture _texture = widget.Silhouette == null ? sprite.Texture : sprite.Texture.Silhouette;
    readonly Color _color = widget.Silhouette ?? widget.Color;

    /// <summary>The whole picture, in its own virtual pixels.</summary>
    Rect Picture => new(0, 0, sprite.Sheet.Size.X, sprite.Sheet.Size.Y);

    public void Paint(FillMode fillMode)
    {
        switch (widget.Type)
        {
            case SpriteType.Simple: Piece(area, Picture, area); break;
            case SpriteType.Round: Disc(); break;
            case SpriteType.Tiled: Tiles(); break;
            case SpriteType.Filled when fillMode == FillMode.Radial: Sector(new(0.5f, 0.5f), 0, 8); break;
            case SpriteType.Filled when fillMode == FillMode.HalfRadial: Sector(new(0.5f, 0), -2, 4); break;
            case SpriteType.Filled: Slices(FilledPart(fillMode == FillMode.Horizontal)); break;
            default: Slices(area); break;
        }
    }

    Rect FilledPart(bool horizontal)
    {
        // Fills from the left or bottom, or from the opposite edge if reversed: 0.25 of a width of
        // 200 shows 50. Slices still lays the picture over the whole area, so it is cut, not
        // squeezed.
        var size = area.Size * (horizontal ? new Vector2(widget.FillAmount, 1) : new Vector2(1, widget.FillAmount));
        return widget.FillReversed ? Rect.FromCorners(area.Max - size, area.Max) : Rect.FromCorners(area.Min, area.Min + size);
    }

    void Slices(Rect shown)
    {
        var (left, top, right, bottom) = sprite.Sheet.Border;
        var size = sprite.Sheet.Size;

        // Borders that do not fit shrink together, so that corners keep their shape.
        float fit = Math.Min(1, Math.Min(area.Width / Math.Max(1, left + right), area.Height / Math.Max(1, top + bottom)));
        // Borders of 20 and 20 on a width of 30 give a fit of 0.75: each becomes 15 and the middle
        // column has no width left. Rows run upwards, so the bottom border comes first.
        ReadOnlySpan<float> xs = [area.X, area.X + left * fit, area.XMax - right * fit, area.XMax];
        ReadOnlySpan<float> ys = [area.Y, area.Y + bottom * fit, area.YMax - top * fit, area.YMax];
        ReadOnlySpan<float> us = [0, left, size.X - right, size.X];
        ReadOnlySpan<float> vs = [0, bottom, size.Y - top, size.Y];
        for (int column = 0; column < 3; column++)
        {
            for (int row = 0; row < 3; row++)
            {
                Piece(
                    new Rect(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]),
                    new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]),
                    shown);
            }
        }
    }

    void Tiles()
    {
        var tile = sprite.Sheet.Size;
        // Starts at the upper left. With tiles of 40, a width of 100 takes three columns, and
        // Piece cuts the last to 20.
        for (float y = area.YMax; y > area.Y; y -= tile.Y)
        {
            for (float x = area.X; x < area.XMax; x += tile.X)
                Piece(new Rect(x, y - tile.Y, tile.X, tile.Y), Picture, area);
        }
    }

    /// <summary>
    /// Stretches a part of the picture over a place, and draws what of it lies within <paramref name="shown"/>.
    /// </summary>
    void Piece(Rect place, Rect part, Rect shown)
    {
        if (place.IsEmpty || part.IsEmpty)
            return;

        var sheet = sprite.Sheet;
        var stretch = place.Size / part.Size;
        // The texture holds only the trimmed picture, so its place is found within the whole one:
        // a trim offset of 4 at a stretch of 2 starts 8 in.
        var inkCorner = place.Min + (sheet.TrimOffset - part.Min) * stretch;
        var visible = place.Intersect(shown).Intersect(Rect.FromCorners(inkCorner, inkCorner + sheet.TrimSize * stretch));
        if (visible.IsEmpty)
            return;

        Span<Vector2> points = [new(visible.X, visible.YMax), visible.Max, new(visible.XMax, visible.Y), visible.Min];
        Span<Vector2> uvs = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
            uvs[i] = UvOf(part.Min + (points[i] - place.Min) / stretch);
        Emit(points, uvs);
    }

    /// <summary>
    /// A fan about a hub given as a fraction of the area. Angles are eighths of a turn, clockwise from the top.
    /// </summary>
    void Sector(Vector2 hub, int start, int span)
    {
        float sweep = span * widget.FillAmount;
        if (sweep <= 0)
            return;

        // Holds the hub, a point at each whole eighth and one at the end: a sweep of 2.4 gives
        // five points, at the hub, 0, 1, 2 and 2.4. Whole eighths include the area's corners,
        // which would otherwise be cut off. The hub comes first because the canvas fans its
        // triangles from the first point, which also suits sweeps beyond half a turn.
        Span<Vector2> points = stackalloc Vector2[(int)MathF.Ceiling(sweep) + 2];
        Span<Vector2> uvs = stackalloc Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            var (sin, cos) = MathF.SinCos((start + Math.Min(i - 1, sweep)) * EighthTurn);
            var toEdge = new Vector2(widget.FillReversed ? -sin : sin, cos) / Math.Max(Math.Abs(sin), Math.Abs(cos));
            var fraction = i == 0 ? hub : hub + toEdge * (Vector2.One - hub);
            points[i] = area.Min + fraction * area.Size;
            uvs[i] = UvOf(fraction * sprite.Sheet.Size);
        }
        Emit(points, uvs);
    }

    void Disc()
    {
        const int Corners = 32;
        Span<Vector2> points = stackalloc Vector2[Corners];
        Span<Vector2> uvs = stackalloc Vector2[Corners];
        for (int i = 0; i < Corners; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Corners);
            var fraction = new Vector2(1 + sin, 1 + cos) / 2;
            (points[i], uvs[i]) = (area.Min + fraction * area.Size, UvOf(fraction * sprite.Sheet.Size));
        }
        Emit(points, uvs);
    }

    Vector2 UvOf(Vector2 picturePoint)
    {
        // Picture points count from the bottom and texture coordinates from the top, so y is
        // turned over.
        var fraction = (picturePoint - sprite.Sheet.TrimOffset) / sprite.Sheet.TrimSize;
        return sprite.Uv.Min + new Vector2(fraction.X, 1 - fraction.Y) * sprite.Uv.Size;
    }

    void Emit(Span<Vector2> points, ReadOnlySpan<Vector2> uvs)
    {
        // Mirrors about the middle of the area, in the caller's own span: from 10 to 110, 30
        // becomes 90. The texture coordinates stay as they were, so picture and fill direction
        // flip together.
        for (int i = 0; widget.FlipX && i < points.Length; i++)
            points[i].X = area.X + area.XMax - points[i].X;
        canvas.Polygon(_texture, points, uvs, _color, widget.Additive);
    }
}
