namespace CinderMarch.framework.Effect;

public enum eSpriteEffectType { None }
