/*
 * Plays one sprite clip on the battlefield, in a duel or in the interface. Create takes a copy
 * from the pool and calls Set, which finds the sprite collection, starts the clip and works out
 * how long it lives; CreateObject, CreateQTE and CreateUI then add the layer, size and order. Set
 * resets the clock, the colour and the enabled flags, so whatever differs from those must be
 * applied after it. CreateInst makes a copy for an owner instead, and Remove leaves that one
 * alone.
 */
namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Effect;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;

/// <summary>A short sprite clip from the pool: a swing, a hit, dust, a fire. It returns by itself unless its clip loops.</summary>
internal sealed partial class SpriteAnimEffect : BaseEffect
{
    const int ClickOrder = 100;

    SpriteAnimator? _spriteAnimator;

    /// <summary>A copy that belongs to its owner and never goes back to the pool.</summary>
    public bool Instead { get; private set; }

    public SpriteAnimator SpriteAnimator => Util.GetComponent(this, ref _spriteAnimator)!;
    public bool IsValid => SpriteAnimator.IsAlive() && SpriteAnimator.Sprite.IsAlive();

    /// <summary>
    /// Follows the clock that the animator runs on, so that the effect's time and its clip stay in
    /// step when game time is slowed or stopped.
    /// </summary>
    protected override float DeltaTime => SpriteAnimator.IgnoreTimeScale ? Clock.RealDelta : Clock.Delta;

    public static SpriteAnimEffect? Create(eAnimEffectType animEffectType, Vector3 pos, Transform? parent, bool isWorldPos)
    {
        // None and a pool that yields nothing both end in null, which callers must expect.
        if (animEffectType == eAnimEffectType.None || PoolManager.Spawn<SpriteAnimEffect>(pos, parent, isWorldPos) is not { } effect)
            return null;

        effect.Set(animEffectType);
        // A pooled copy may still carry the large sprite scale that CreateUI gave it in an earlier
        // use.
        effect.SpriteAnimator.Sprite.Scale = Vector3.One;
        return effect;
    }

    /// <summary>On the battlefield.</summary>
    public static SpriteAnimEffect? CreateObject(
        eAnimEffectType animEffectType, Vector3 pos, float scale, float rot, bool flip, int sortingOrder) =>
        Create(animEffectType, pos, ObjectManager.Node, true)?.Place(LayerUtil.Effect, scale, rot, flip, sortingOrder);

    /// <summary>In a duel, on real time.</summary>
    public static SpriteAnimEffect? CreateQTE(
        eAnimEffectType animEffectType, Vector3 pos, float scale, float rot, bool flip, int sortingOrder)
    {
        SpriteAnimEffect? effect = Create(animEffectType, pos, QTEManager.Node, true);
        // Comes after Create, because Set switches the animator back to scaled time.
        effect?.SpriteAnimator.IgnoreTimeScale = true;
        return effect?.Place(LayerUtil.QTE, scale, rot, flip, sortingOrder);
    }

    /// <param name="pos">Virtual pixels from the middle of the screen.</param>
    public static SpriteAnimEffect? CreateUI(eAnimEffectType animEffectType, Vector3 pos, float scale, int sortingOrder, bool ignoreTimer)
    {
        if (Create(animEffectType, pos, UIWindowManager.Node, false) is not { } effect)
            return null;

        effect.SetSorting(SortingLayerUtil.UI_ID, sortingOrder);
        effect.Object.Layer = LayerUtil.UI;
        effect.SpriteAnimator.IgnoreTimeScale = ignoreTimer;
        // Sprites are measured in world units but the interface in virtual pixels, so the division
        // turns one into the other: if a pixel were 0.01 units, scale 1 would become 100.
        effect.SpriteAnimator.Sprite.Scale = new Vector3(scale / SpriteDefinition.UnitsPerPixel);
        return effect;
    }

    /// <summary>A copy that the caller owns and destroys.</summary>
    public static SpriteAnimEffect? CreateInst(eAnimEffectType animEffectType)
    {
        if (animEffectType == eAnimEffectType.None || PoolManager.SpawnInstantiate<SpriteAnimEffect>(nameof(SpriteAnimEffect)) is not { } copy)
            return null;

        copy.Instead = true;
        copy.Set(animEffectType);
        return copy;
    }

    /// <summary>The mark under the pointer.</summary>
    public static SpriteAnimEffect? UIClick()
    {
        // CreateUI takes a position local to the window node, so the node's own scale is divided
        // out of the pointer's position.
        Vector3 point = Util.ScreenToWidgetPoint(new Vector3(Input.PointerPosition, 0)) / UIWindowManager.Inst.Transform.WorldScale;
        return CreateUI(eAnimEffectType.UI_Click, point with { Z = 0 }, 1, ClickOrder, true);
    }

    public void Set(eAnimEffectType type)
    {
        Init();
        SpriteAnimator animator = SpriteAnimator;
        // The library must be in place before Play, which looks the clip up by the member's name;
        // a renamed member therefore needs a clip of the new name.
        animator.Library = SpriteCollectionManager.Inst.Find(GameUtil.GetSCName(type), true);
        (animator.Enabled, animator.Sprite.Enabled, animator.IgnoreTimeScale) = (true, true, false);
        animator.Play(type.ToString());
        animator.Sprite.Color = Color.White;
        // Measured after Play, so that the length is that of the new clip and not of one left from
        // the copy's last use.
        PlayTime = Util.GetSpriteAnimLength(animator);
        // A looping clip is played without an end; a missing clip counts as one that does not
        // loop.
        Play(animator.CurrentClip?.Wrap == SpriteWrap.Loop);
    }

    /// <summary>
    /// Flips by a half turn of the whole transform about the vertical axis, while SetFlip mirrors
    /// only the sprite.
    /// </summary>
    public void SetRot(float rot, bool flip) => Trans.LocalEuler = new Vector3(0, flip ? 180 : 0, rot);

    public void SetColor(Color color)
    {
        if (IsValid)
            SpriteAnimator.Sprite.Color = color;
    }

    public override void SetFlip(bool flip) => SpriteAnimator.Sprite.FlipX = flip;

    public override void SetSorting(int layerID, int order)
    {
        if (IsValid)
            SpriteAnimator.Sprite.SetSortingLayer(layerID, order);
    }

    public override void Remove()
    {
        // An owned copy stays until its owner destroys it, whoever calls this.
        if (!Instead)
            base.Remove();
    }

    /// <summary>Lets go of the sprite collection; <see cref="Set"/> takes it up again.</summary>
    public void ResetSprite()
    {
        // Playback stops first, so that the animator does not advance a clip whose library is
        // gone.
        SpriteAnimator.Stop();
        (SpriteAnimator.Library, SpriteAnimator.Sprite.Definition) = (null, null);
        // The children's materials go too, as they can also hold on to the collection.
        this.SetChildMaterial(null);
    }

    SpriteAnimEffect Place(int layer, float scale, float rot, bool flip, int sortingOrder)
    {
        // Field and duel clips share this sorting layer and differ in the object's layer; DieAfter
        // replaces the sorting afterwards.
        SetSorting(SortingLayerUtil.OBJECT_ID, sortingOrder);
        Object.Layer = layer;
        SetScale(scale);
        SetRot(rot, flip);
        return this;
    }
}
