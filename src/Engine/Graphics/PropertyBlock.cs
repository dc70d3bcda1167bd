namespace CinderMarch.Engine.Graphics;

using CinderMarch.Engine.Maths;

/// <summary>Values that one renderer uses in place of its material's, so that the material need not be copied.</summary>
public record struct PropertyBlock(Color? Color);
