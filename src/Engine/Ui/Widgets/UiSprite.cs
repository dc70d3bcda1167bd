namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui.Drawing;

/// <summary>A picture from an atlas. One that the atlas lacks draws nothing.</summary>
public class UiSprite : UiWidget
{
    public SpriteCollection? Atlas
    {
        get;
        set => (field, Definition) = (value, SpriteName == null ? null : value?.Find(SpriteName));
    }

    public string? SpriteName
    {
        get;
        set => (field, Definition) = (value, value == null ? null : Atlas?.Find(value));
    }

    public SpriteDefinition? Definition { get; private set; }

    public SpriteType Type { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Fills from the other end, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public bool FlipX { get; set; }

    /// <summary>Adds its light to what lies behind, for glows.</summary>
    public bool Additive { get; set; }

    /// <summary>Keeps the picture's proportions, centred within the widget.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>When set, only the picture's shape is drawn, in this colour.</summary>
    public Color? Silhouette { get; set; }

    /// <summary>The mode that a filled sprite really uses.</summary>
    protected virtual FillMode ActiveFillMode => FillMode;

    /// <summary>Takes the size at which the picture was drawn, which is the same in both resolutions.</summary>
    public void UseNaturalSize()
    {
        if (Definition?.Sheet.Size is { } size)
            SetSize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }

    protected internal override void Draw(UiCanvas canvas)
    {
        if (Type == SpriteType.Solid)
            canvas.Quad(null, Bounds, default, Color, Additive);
        else if (Definition is { } sprite && Width > 0 && Height > 0)
        {
            var area = Bounds;
            if (KeepAspect)
            {
                var room = area.Size / sprite.Sheet.Size;
                area = Rect.FromCenter(area.Center, sprite.Sheet.Size * Math.Min(room.X, room.Y));
            }
            new SpritePainter(canvas, this, sprite, area).Paint(ActiveFillMode);
        }
    }
}
