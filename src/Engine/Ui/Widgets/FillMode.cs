namespace CinderMarch.Engine.Ui.Widgets;

public enum FillMode
{
    /// <summary>From the left.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>Clockwise about the centre, from the top.</summary>
    Radial,

    /// <summary>Clockwise about the middle of the bottom edge, from the left.</summary>
    HalfRadial,
}
