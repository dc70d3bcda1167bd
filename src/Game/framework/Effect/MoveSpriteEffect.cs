namespace CinderMarch.framework.Effect;

/// <summary>A sprite effect that its owner moves.</summary>
public sealed class MoveSpriteEffect : SpriteEffect;
