namespace CinderMarch.Engine;

public enum TextureWrap { Clamp, Repeat }
