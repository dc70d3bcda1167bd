namespace CinderMarch.framework.Effect;

/// <summary>A sprite effect that its owner moves.</summary>
internal sealed class MoveSpriteEffect : SpriteEffect;
