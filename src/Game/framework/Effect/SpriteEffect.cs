/*
 * Gives sprite effects their renderer and the virtual setters that tint and fade it, while timing
 * and the return to the pool stay with BaseEffect.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;

/// <summary>An effect that shows one sprite.</summary>
internal class SpriteEffect : BaseEffect
{
    public string SpriteCollectionDataName = "";
    public eSpriteEffectType EffectType;
    public SpriteRenderer Sprite = null!;

    public SpriteDefinition? Def => Sprite.Definition;

    public virtual void SetAlpha(float a) => Util.SetAlpha(Sprite, a);

    public virtual void SetColor(Color c) => Sprite.Color = c;
}
