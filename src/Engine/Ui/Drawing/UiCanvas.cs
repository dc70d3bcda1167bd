namespace CinderMarch.Engine.Ui.Drawing;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>
/// What a widget draws on, in its own virtual pixels. It applies the widget's place, clip, fade, tint and glow.
/// </summary>
public sealed class UiCanvas
{
    /// <summary>Outlines and glows reach beyond a widget, so it is skipped only when it is this far outside the clip.</summary>
    const float CullMargin = 24 / UiRoot.PixelsPerUnit;

    DrawView view;
    UiLook look;
    Matrix3x2 toPixels;
    float density;

    /// <summary>Draws a convex polygon. The colour's alpha is ignored, because the widget's is already applied.</summary>
    /// <param name="uvs">From the texture's upper left.</param>
    public void Polygon(Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color, bool additive)
    {
        var tint = (color.WithAlpha(1).Greyed(look.Grey) * look.Tint).Premultiplied;

        // Among premultiplied colours, one without alpha adds its light, and needs no batch of its own.
        if (additive)
            tint.A = 0;
        bool greyed = look.Grey > 0 && texture != null;
        if (!greyed || look.Grey < 1)
            Fan(texture, points, uvs, tint);
        if (greyed)
            Fan(texture!.Grey, points, uvs, tint * new Color(look.Grey, look.Grey, look.Grey, look.Grey));
        else if (look.Glow > 0)
            Fan(texture, points, uvs, tint * new Color(look.Glow, look.Glow, look.Glow, 0));
    }

    /// <summary>Draws a rectangle of a texture; see <see cref="Polygon"/>.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color, bool additive = false) => Polygon(texture,
        [new(area.X, area.YMax), area.Max, new(area.XMax, area.Y), area.Min],
        [uv.Min, new(uv.XMax, uv.Y), uv.Max, new(uv.X, uv.YMax)],
        color, additive);

    internal void Text(TextLayout layout, Rect area, float leaning, Color color, int visibleCharacters) => new TextPainter
    {
        List = view.List,
        Layout = layout,
        ToPixels = toPixels,
        Density = density,
        Area = area,
        Leaning = leaning,
        Color = color.WithAlpha(1),
        Tint = look.Tint,
        Grey = look.Grey,
        VisibleCharacters = visibleCharacters,
    }.Paint();

    internal void Renderers(SortingGroup group, Color color) =>
        group.DrawHosted(view with { Tint = color.WithAlpha(1) * look.Tint });

    internal void Paint(ReadOnlySpan<UiTree.Item> items, in DrawView cameraView)
    {
        (view, density) = (cameraView, UiRoot.Density);
        foreach (ref readonly var item in items)
        {
            var widget = item.Widget;
            look = item.Look;
            if (look.Clip is { } clip && widget is not UiStage
                && !Rect.FromCenter(clip.Center, clip.Size + new Vector2(2 * CullMargin)).Overlaps(widget.WorldBounds))
                continue;

            toPixels = view.ToPixels(widget.Transform);
            if (look.IsSunk)
                toPixels.M32 += look.SinkDepth * density;
            if (Math.Abs(toPixels.M11 / density - 1) < 0.002f)
                SnapToPixels(widget.Bounds.Min);
            view.List.Clip = look.Clip is { } area ? PixelsOf(area) : null;
            widget.Draw(this);
        }
        view.List.Clip = null;
    }

    void SnapToPixels(Vector2 corner)
    {
        var exact = Vector2.Transform(corner, toPixels);
        toPixels.Translation += Vector2.Round(exact + new Vector2(0.01f)) - exact;
    }

    RectInt PixelsOf(Rect area)
    {
        var topLeft = Vector2.Round(view.ToPixels(new Vector3(area.X, area.YMax, 0)));
        var size = Vector2.Round(view.ToPixels(new Vector3(area.XMax, area.Y, 0))) - topLeft;
        return new RectInt((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
    }

    void Fan(Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length];
        Span<int> triangles = stackalloc int[3 * (points.Length - 2)];
        for (int i = 0; i < points.Length; i++)
            corners[i] = new Vertex(Vector2.Transform(points[i], toPixels), color, uvs[i]);
        for (int i = 0; i < points.Length - 2; i++)
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, i + 1, i + 2);
        view.List.Add(texture, BlendMode.Normal, corners, triangles);
    }
}
