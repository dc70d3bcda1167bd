/*
 * Types the EffectType of sprite effects; None is its only value.
 */
namespace CinderMarch.framework.Effect;

internal enum eSpriteEffectType { None }
