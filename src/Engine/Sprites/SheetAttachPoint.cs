namespace CinderMarch.Engine.Sprites;

/// <summary>A named place on a sprite.</summary>
/// <param name="Position">Virtual pixels from the sprite's pivot, with y up.</param>
/// <param name="Angle">Degrees, anticlockwise.</param>
public sealed record SheetAttachPoint(string Name, Vector2 Position, float Angle);
