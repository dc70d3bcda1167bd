namespace CinderMarch.Engine.Ui.Widgets;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui.Drawing;

/// <summary>A text. It is shaped once for each change, and drawn over the sprites of its panel.</summary>
public sealed class UiLabel : UiWidget
{
    public const int DefaultDepth = 5000;

    readonly TextLayout _layout = new();
    string _text = "";
    TextStyle _style = TextStyle.Default;
    (IFormatProvider Culture, string Format, long Value)? _number;
    bool _needsShaping = true;

    public UiLabel()
    {
        Depth = DefaultDepth;
        Invalidate();
    }

    [AllowNull]
    public string Text
    {
        get => _text;
        set
        {
            _number = null;
            Change(ref _text, value ?? "", reshape: true);
        }
    }

    /// <summary>Setting a style also gives the label the style's colour.</summary>
    public TextStyle Style
    {
        get => _style;
        set
        {
            Change(ref _style, value, reshape: true);
            Color = value.Color.WithAlpha(Alpha);
        }
    }

    /// <summary>The size asked for, before any shrinking.</summary>
    public int FontSize
    {
        get => _style.Size;
        set
        {
            if (value != _style.Size)
                Change(ref _style, _style.Resized(value), reshape: true);
        }
    }

    public LabelOverflow Overflow { get; set => Change(ref field, value); }

    /// <summary>The width beyond which a freely resizing label shrinks its text instead; 0 for none.</summary>
    public int MaxWidth { get; set => Change(ref field, value); }

    /// <summary>Whether colour tags are read. Off for anything that a player typed.</summary>
    public bool Markup { get; set => Change(ref field, value, reshape: true); } = true;

    /// <summary>How lines sit between the sides; unless set, they lean towards the pivot.</summary>
    public Align? Align { get; set; }

    /// <summary>How the text sits between top and bottom; unless set, it leans towards the pivot.</summary>
    public Align? VerticalAlign { get; set; }

    /// <summary>How many characters are drawn, not counting markup. The others keep their room.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public TextLayout Layout
    {
        get
        {
            Measured();
            return _layout;
        }
    }

    public int LineCount => Layout.LineCount;

    public TextProblems Problems => Layout.Problems;

    /// <summary>Where the text itself lies in the label's space.</summary>
    public Rect TextBounds
    {
        get
        {
            var area = Bounds;
            var size = new Vector2(_layout.Width, _layout.Height);
            var corner = area.Min + (area.Size - size) * Leaning;
            return Rect.FromCorners(corner, corner + size);
        }
    }

    Vector2 Leaning => new(Align?.Fraction() ?? Pivot.Fraction().X, 1 - VerticalAlign?.Fraction() ?? Pivot.Fraction().Y);

    /// <summary>
    /// Shows a number through a format, with the separators of <paramref name="culture"/>. Costs nothing while all three
    /// stay the same, so it may be called every frame.
    /// </summary>
    public void SetNumber(IFormatProvider culture, string format, long value)
    {
        if (_number == (culture, format, value))
            return;
        Text = string.Format(culture, format, value);
        _number = (culture, format, value);
    }

    /// <summary>The width that a text would have in this label, unwrapped and unshrunk.</summary>
    public float Measure(ReadOnlySpan<char> sample) => TextLayout.Measure(sample, _style, Markup);

    protected override void Arrange()
    {
        if (_needsShaping)
            _layout.SetText(_text, _style, Markup, TextLayout.LegibleAt(UiRoot.Density), TextLayout.ReadableAt(UiRoot.Density));
        _needsShaping = false;

        switch (Overflow)
        {
            case LabelOverflow.ResizeFreely:
                _layout.ArrangeUnwrapped(MaxWidth > 0 ? MaxWidth : float.PositiveInfinity);
                Resize((int)MathF.Ceiling(_layout.Width), (int)MathF.Ceiling(_layout.Height));
                break;
            case LabelOverflow.ResizeHeight:
                _layout.Arrange(Width);
                Resize(Width, (int)MathF.Ceiling(_layout.Height));
                break;
            case LabelOverflow.ShrinkToLine:
                _layout.ArrangeUnwrapped(Width);
                break;
            default:
                _layout.Arrange(Width, Height);
                break;
        }
    }

    /// <summary>Lays the text out again when the window has come to draw it at another size.</summary>
    internal void FollowDensity()
    {
        if (_layout.IsSetFor(UiRoot.Density))
            return;
        _needsShaping = true;
        Invalidate();
    }

    protected internal override void Draw(UiCanvas canvas) =>
        canvas.Text(Layout, TextBounds, Leaning.X, Color, VisibleCharacters);

    void Change<T>(ref T setting, T value, bool reshape = false)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        _needsShaping |= reshape;
        Invalidate();
    }
}
