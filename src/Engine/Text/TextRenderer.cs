namespace CinderMarch.Engine.Text;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;

/// <summary>A text in the world, centred on its object. Its style is in virtual pixels, a hundred to the world unit.</summary>
public sealed class TextRenderer : Renderer
{
    const float UnitsPerPixel = 0.01f;

    readonly TextLayout _layout = new();
    bool _isStale = true;

    [AllowNull]
    public string Text
    {
        get;
        set => (_isStale, field) = (_isStale || field != value, value ?? "");
    } = "";

    /// <summary>Setting a style also gives the text the style's colour.</summary>
    public TextStyle Style
    {
        get;
        set => (_isStale, field, Color) = (true, value, value.Color);
    } = TextStyle.Default;

    /// <summary>Changing the size keeps the outline and the shadow in proportion.</summary>
    public int FontSize
    {
        get => Style.Size;
        set
        {
            if (value != Style.Size)
                (Style, Color) = (Style.Resized(value), Color);
        }
    }

    public Color Color { get; set; } = Color.White;

    public TextLayout Layout
    {
        get
        {
            float density = Ui.UiRoot.Density;
            if (_isStale || !_layout.IsSetFor(density))
            {
                _layout.SetText(Text, Style, floor: TextLayout.LegibleAt(density), grown: TextLayout.ReadableAt(density));
                _layout.Arrange();
                _isStale = false;
            }
            return _layout;
        }
    }

    public override void Draw(in DrawView view)
    {
        var tint = TintIn(view);
        new TextPainter
        {
            List = view.List,
            Layout = Layout,
            ToPixels = Matrix3x2.CreateScale(UnitsPerPixel) * view.ToPixels(Transform),
            Density = Ui.UiRoot.Density,
            Area = Rect.FromCenter(Vector2.Zero, new Vector2(_layout.Width, _layout.Height)),
            Leaning = 0.5f,
            Color = Color.WithAlpha(1),
            Tint = tint.WithAlpha(tint.A * Color.A),
        }.Paint();
    }
}
