namespace CinderMarch.Engine.Ui.Widgets;

/// <summary>How a sprite covers its widget.</summary>
public enum SpriteType
{
    /// <summary>Stretched, except for its borders, if it has any.</summary>
    Sliced,

    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>Repeated at its natural size, from the top left.</summary>
    Tiled,

    /// <summary>Like <see cref="Sliced"/>, but only as far as its fill amount.</summary>
    Filled,

    /// <summary>Stretched as a whole, then cut to the ellipse that touches its sides.</summary>
    Round,

    /// <summary>No picture: just the widget's colour.</summary>
    Solid,
}
