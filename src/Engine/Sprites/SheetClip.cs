namespace CinderMarch.Engine.Sprites;

/// <summary>A flip-book animation over the sprites of one sheet.</summary>
/// <param name="Frames">Sprite names in playing order.</param>
public sealed record SheetClip(string Name, string[] Frames, float Fps, SpriteWrap Wrap);
