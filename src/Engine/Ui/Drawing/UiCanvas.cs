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

    DrawView _view;
    UiLook _look;
    Matrix3x2 _toPixels;
    float _density;

    /// <summary>Draws a convex polygon. The colour's alpha is ignored, because the widget's is already applied.</summary>
    /// <param name="uvs">From the texture's upper left.</param>
    public void Polygon(Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color, bool additive)
    {
        var tint = (color.WithAlpha(1).Greyed(_look.Grey) * _look.Tint).Premultiplied;

        // Among premultiplied colours, one without alpha adds its light, and needs no batch of its own.
        if (additive)
            tint.A = 0;
        bool greyed = _look.Grey > 0 && texture != null;
        if (!greyed || _look.Grey < 1)
            Fan(texture, points, uvs, tint);
        if (greyed)
            Fan(texture!.Grey, points, uvs, tint * new Color(_look.Grey, _look.Grey, _look.Grey, _look.Grey));
        else if (_look.Glow > 0)
            Fan(texture, points, uvs, tint * new Color(_look.Glow, _look.Glow, _look.Glow, 0));
    }

    /// <summary>Draws a rectangle of a texture; see <see cref="Polygon"/>.</summary>
    public void Quad(Texture? texture, Rect area, Rect uv, Color color, bool additive = false) => Polygon(texture,
        [new(area.X, area.YMax), area.Max, new(area.XMax, area.Y), area.Min],
        [uv.Min, new(uv.XMax, uv.Y), uv.Max, new(uv.X, uv.YMax)],
        color, additive);

    internal void Text(TextLayout layout, Rect area, float leaning, Color color, int visibleCharacters) => new TextPainter
    {
        List = _view.List,
        Layout = layout,
        ToPixels = _toPixels,
        Density = _density,
        Area = area,
        Leaning = leaning,
        Color = color.WithAlpha(1),
        Tint = _look.Tint,
        Grey = _look.Grey,
        VisibleCharacters = visibleCharacters,
    }.Paint();

    internal void Renderers(SortingGroup group, Color color) =>
        group.DrawHosted(_view with { Tint = color.WithAlpha(1) * _look.Tint });

    internal void Paint(ReadOnlySpan<UiTree.Item> items, in DrawView cameraView)
    {
        (_view, _density) = (cameraView, UiRoot.Density);

        // Within the camera's own limit, if it has one.
        RectInt? outer = _view.List.Clip;
        foreach (ref readonly var item in items)
        {
            var widget = item.Widget;
            _look = item.Look;
            if (_look.Clip is { } clip && widget is not UiStage
                && !Rect.FromCenter(clip.Center, clip.Size + new Vector2(2 * CullMargin)).Overlaps(widget.WorldBounds))
                continue;

            _toPixels = _view.ToPixels(widget.Transform);
            if (_look.IsSunk)
                _toPixels.M32 += _look.SinkDepth * _density;
            if (Math.Abs(_toPixels.M11 / _density - 1) < 0.002f)
                SnapToPixels(widget.Bounds.Min);
            _view.List.Clip = _look.Clip is { } area ? Within(PixelsOf(area), outer) : outer;
            widget.Draw(this);
        }
        _view.List.Clip = outer;
    }

    void SnapToPixels(Vector2 corner)
    {
        var exact = Vector2.Transform(corner, _toPixels);
        _toPixels.Translation += Vector2.Round(exact + new Vector2(0.01f)) - exact;
    }

    static RectInt Within(RectInt area, RectInt? outer) => outer is { } limit ? area.Intersect(limit) : area;

    RectInt PixelsOf(Rect area)
    {
        var topLeft = Vector2.Round(_view.ToPixels(new Vector3(area.X, area.YMax, 0)));
        var size = Vector2.Round(_view.ToPixels(new Vector3(area.XMax, area.Y, 0))) - topLeft;
        return new RectInt((int)topLeft.X, (int)topLeft.Y, (int)size.X, (int)size.Y);
    }

    void Fan(Texture? texture, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Color color)
    {
        Span<Vertex> corners = stackalloc Vertex[points.Length];
        Span<int> triangles = stackalloc int[3 * (points.Length - 2)];
        for (int i = 0; i < points.Length; i++)
            corners[i] = new Vertex(Vector2.Transform(points[i], _toPixels), color, uvs[i]);
        for (int i = 0; i < points.Length - 2; i++)
            (triangles[3 * i], triangles[3 * i + 1], triangles[3 * i + 2]) = (0, i + 1, i + 2);
        _view.List.Add(texture, BlendMode.Normal, corners, triangles);
    }
}
