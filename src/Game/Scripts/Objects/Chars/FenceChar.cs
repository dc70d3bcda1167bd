namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

/// <summary>A barricade: one sprite, named after its character, that does nothing but take blows until it breaks.</summary>
internal class FenceChar : EnemyChar
{
    /// <summary>Draws the fence over the units that press against it.</summary>
    const int SortingLift = 50;

    /// <summary>From this share of its hit points down, the fence is drawn splintered.</summary>
    const float BrokenHPRate = 0.5f;

    public SpriteRenderer? Sprite;

    protected override bool CanBeKnockedBack => false;

    public override void LoadData()
    {
        Sprite = Object.GetInChildren<SpriteRenderer>();
        if (CharId is { } spriteName)
            Sprite?.SetSprite(BattleSprites.Collection, spriteName);

        // The sprite still has the tint in which the last fence made from this object fell.
        UpdateColor();
        base.LoadData();
    }

    public override void SetHP(int hp)
    {
        bool wasWhole = HPRate > BrokenHPRate;
        base.SetHP(hp);
        if (wasWhole && HPRate <= BrokenHPRate)
            Sprite?.SetSprite(BattleSprites.Collection, $"{CharId}_broken");
    }

    public override void LoadAnim()
    {
    }

    public override bool Play(eAnimClipType type, bool force = false, float lenght = ClipFadeTime, float speed = 1) => false;

    public override void SetSorting(int layerID, int order) => base.SetSorting(layerID, order + SortingLift);

    public override void SetSorting(int order) => base.SetSorting(order + SortingLift);

    public override void UpdateColor()
    {
        if (!Sprite.IsAlive())
            return;

        var product = Color.White;
        foreach (var tint in Colors)
            product *= tint;
        Sprite.Color = product;
    }

    public override float GetDieTime() => 0.3f;

    public override void Remove()
    {
        base.Remove();
        Sprite?.Reset();
        Sprite = null;
    }

    protected override Sequence? OnIdle() => null;
    protected override Sequence? OnSpawn() => null;
    protected override Sequence? OnGo() => null;
    protected override Sequence? OnBattle() => null;

    protected override void UpdateMoveFootSound()
    {
    }

    protected override void OnDropBS()
    {
    }

    protected override void PlayHitEffect(BaseChar? attacker, bool isGo) =>
        SpriteAnimEffect.HitTarget(attacker, this, isGo, false);

    protected override void PlayDieEffect() => RaiseDust(eAnimEffectType.Die_smoke_01, SortingOrder + 1);

    protected void RaiseDust(eAnimEffectType effect, int order) =>
        SpriteAnimEffect.DieAfter(this, EffectData?.DieScale ?? 1, SortingLayerUtil.OBJECT_ID, order, [effect]);
}
