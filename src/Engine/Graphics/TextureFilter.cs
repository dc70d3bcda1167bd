namespace CinderMarch.Engine;

public enum TextureFilter { Bilinear, Point }
