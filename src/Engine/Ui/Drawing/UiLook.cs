namespace CinderMarch.Engine.Ui.Drawing;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>What a widget inherits from those above it.</summary>
struct UiLook
{
    public Color Tint;
    public float Grey;
    public float Glow;

    /// <summary>In the interface's world space.</summary>
    public Rect? Clip;

    /// <summary>The widget of a held button that is drawn <see cref="SinkDepth"/> virtual pixels lower.</summary>
    public UiWidget? Sinking;

    public float SinkDepth;
    public bool IsSunk;
}
