namespace CinderMarch.Engine.Ui.Widgets;

/// <summary>What gives way when a label's text and its rectangle differ in size.</summary>
public enum LabelOverflow
{
    /// <summary>The rectangle hugs the text, which breaks only at its own line ends.</summary>
    ResizeFreely,

    /// <summary>The text wraps at the width, and the height follows.</summary>
    ResizeHeight,

    /// <summary>The text wraps at the width and shrinks until it fits the height.</summary>
    ShrinkContent,

    /// <summary>The text keeps to its own lines and shrinks until it fits the width; the rectangle stays.</summary>
    ShrinkToLine,
}
