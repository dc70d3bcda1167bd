namespace CinderMarch.Engine.Sprites;

/// <summary>A block of whole pixels, measured from the top left of a picture.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
