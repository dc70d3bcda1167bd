namespace CinderMarch.Engine.Text;

using CinderMarch.Engine.Maths;

/// <summary>A glyph chosen by the shaper. Lengths are in ems.</summary>
/// <param name="Character">Index of its first character in the text without markup.</param>
/// <param name="Color">The colour given by markup, if any.</param>
/// <param name="Level">Its reading direction: even left to right, odd right to left.</param>
readonly record struct ShapedGlyph(
    Font Font, ushort Id, int Character, float Advance, Vector2 Offset, Color? Color, byte Level);
