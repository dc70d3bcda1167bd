namespace CinderMarch.Engine.Graphics;

/// <summary>Both work on premultiplied colours.</summary>
public enum BlendMode { Normal, Additive }
