namespace CinderMarch.Engine.Text;

/// <summary>What would keep a player from reading a laid-out text.</summary>
[Flags]
public enum TextProblems
{
    None = 0,

    /// <summary>No installed font has one of the characters.</summary>
    MissingGlyph = 1,

    /// <summary>The text leaves its box even at <see cref="TextLayout.LegibleSize"/>, the smallest size it may take.</summary>
    Overflow = 2,
}
