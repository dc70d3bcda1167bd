namespace CinderMarch;

public enum eSpriteEffectType { None }
