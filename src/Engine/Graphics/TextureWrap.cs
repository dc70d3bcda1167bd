/*
 * Choices for coordinates beyond the picture; Clamp, being zero, is the default.
 */
namespace CinderMarch.Engine.Graphics;

public enum TextureWrap { Clamp, Repeat }
