namespace CinderMarch.Engine.Sprites;

/// <summary>The widths of a nine-slice sprite's edges, in virtual pixels.</summary>
public readonly record struct SheetBorder(float Left, float Top, float Right, float Bottom);
