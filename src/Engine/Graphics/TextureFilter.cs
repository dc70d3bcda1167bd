/*
 * Choices for sampling a texture; Bilinear, being zero, is the default.
 */
namespace CinderMarch.Engine.Graphics;

public enum TextureFilter { Bilinear, Point }
