namespace CinderMarch.Engine.Text;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

/// <summary>Turns a laid-out text into quads: first all shadows, then all outlines, then the letters.</summary>
ref struct TextPainter
{
    /// <summary>The height of capitals in ems. Lines are centred on them, and gradients span them.</summary>
    const float CapHeight = 0.72f;

    /// <summary>Small letters are made in this many positions between two pixels, to keep their spacing even.</summary>
    const int ShiftsPerPixel = 3;
    const float LargestShiftedSize = 28;

    /// <summary>A text that is being scaled takes its glyphs from sizes this far apart, instead of new ones each frame.</summary>
    const float ZoomStep = 1.5f;
    const float LargestRasterSize = 256;

    public required DrawList List;
    public required TextLayout Layout;

    /// <summary>From the text's virtual pixels to the screen's.</summary>
    public required Matrix3x2 ToPixels;

    /// <summary>Screen pixels to one virtual pixel of an object that is not scaled.</summary>
    public required float Density;

    public required Rect Area;

    /// <summary>0 sets lines flush left, 1 flush right.</summary>
    public required float Leaning;

    public required Color Color;

    /// <summary>Multiplies everything, outline included.</summary>
    public Color Tint = Color.White;

    public float Grey;
    public int VisibleCharacters = int.MaxValue;

    float _rasterScale;
    bool _snaps;

    public TextPainter()
    {
    }

    public void Paint()
    {
        float zoom = new Vector2(ToPixels.M21, ToPixels.M22).Length() / Density;
        if (zoom <= 0 || Tint.A <= 0)
            return;

        _snaps = Math.Abs(ToPixels.M11 / Density - 1) < 0.002f && Math.Abs(ToPixels.M22 / Density + 1) < 0.002f;
        float steps = Math.Max(-1, MathF.Ceiling(MathF.Log(zoom, ZoomStep) - 0.05f));
        _rasterScale = Math.Min(Density * MathF.Pow(ZoomStep, steps), LargestRasterSize / Layout.Size);

        var style = Layout.Style;
        float shrink = (float)Layout.Size / style.Size;
        float outline = style.Outline * shrink;

        // Layers of a fading text show through each other, so those behind fade faster and the letters stay clean.
        if (style.Shadow > 0)
            PaintLayer(outline, style.Shadow * shrink, style.ShadowColor.WithAlpha(style.ShadowColor.A * Tint.A * Tint.A));
        if (outline > 0)
            PaintLayer(outline, 0, style.OutlineColor.WithAlpha(style.OutlineColor.A * Tint.A));
        PaintLayer(0, 0, null);
    }

    readonly void PaintLayer(float outline, float drop, Color? flatColor)
    {
        float size = Layout.Size;
        float baseline = Area.YMax - (Layout.LineHeight + size * CapHeight) / 2 - drop;
        foreach (var line in Layout.Lines)
        {
            float pen = Area.X + (Area.Width - line.Width) * Leaning;
            var glyphs = Layout.Shaped.Glyphs;
            for (int place = line.Start; place < line.End; place++)
            {
                ref readonly var glyph = ref glyphs[Layout.SeenAt(place)];
                if (glyph.Character < VisibleCharacters)
                    PaintGlyph(glyph, new Vector2(pen, baseline) + glyph.Offset * size, outline, flatColor);
                pen += glyph.Advance * size;
            }
            baseline -= Layout.LineHeight;
        }
    }

    readonly void PaintGlyph(in ShapedGlyph glyph, Vector2 pen, float outline, Color? flatColor)
    {
        // An emoji casts no shadow of its own: a flat dark picture of it would show around its colours.
        if (glyph.Font.IsColor && flatColor != null)
            return;

        float size = Layout.Size * _rasterScale, shift = 0;
        var origin = Vector2.Transform(pen, ToPixels);
        if (_snaps)
        {
            int shifts = size <= LargestShiftedSize ? ShiftsPerPixel : 1;
            int place = (int)MathF.Round(origin.X * shifts);
            origin = new Vector2(MathF.Floor((float)place / shifts), MathF.Round(origin.Y));
            shift = (place - origin.X * shifts) / shifts;
        }

        var (page, box, uv) = GlyphAtlas.Get(new GlyphAtlas.Key(glyph.Font, glyph.Id, size, outline * _rasterScale, shift));
        if (page == null)
            return;

        Color top, bottom;
        if (glyph.Font.IsColor)
            top = bottom = Shade(Color.White.WithAlpha(Color.A));
        else if (flatColor is { } flat)
            top = bottom = Shade(flat);
        else if (glyph.Color == null && Layout.Style.Gradient is var (light, dark))
        {
            top = Shade(Color * Color.Lerp(dark, light, box.YMax / (size * CapHeight)));
            bottom = Shade(Color * Color.Lerp(dark, light, box.Y / (size * CapHeight)));
        }
        else
            top = bottom = Shade(glyph.Color ?? Color);

        var right = new Vector2(ToPixels.M11, ToPixels.M12) / _rasterScale;
        var up = new Vector2(ToPixels.M21, ToPixels.M22) / _rasterScale;
        List.AddQuad(page, BlendMode.Normal,
            new Vertex(origin + right * box.X + up * box.YMax, top, uv.Min),
            new Vertex(origin + right * box.XMax + up * box.YMax, top, new Vector2(uv.XMax, uv.Y)),
            new Vertex(origin + right * box.XMax + up * box.Y, bottom, uv.Max),
            new Vertex(origin + right * box.X + up * box.Y, bottom, new Vector2(uv.X, uv.YMax)));
    }

    readonly Color Shade(Color color) => (color.Greyed(Grey) * Tint).Premultiplied;
}
