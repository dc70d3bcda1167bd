namespace CinderMarch;

/// <summary>An effect that shows one sprite.</summary>
public class SpriteEffect : BaseEffect
{
    public string SpriteCollectionDataName = "";
    public eSpriteEffectType EffectType;
    public SpriteRenderer Sprite = null!;

    public SpriteDefinition? Def => Sprite.Definition;

    public virtual void SetAlpha(float a) => Util.SetAlpha(Sprite, a);

    public virtual void SetColor(Color c) => Sprite.Color = c;
}
