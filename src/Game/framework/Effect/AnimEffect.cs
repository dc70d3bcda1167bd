/*
 * Plays a named sprite clip and, if asked, sticks to another object. SetInfo resets the effect,
 * takes the play time from the clip's length and starts it; UpdateEffect then copies the followed
 * object's position and sorting each frame. SetFollow must come after SetInfo, whose Init clears
 * the target.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>A sprite clip that can follow another object.</summary>
internal class AnimEffect : SpriteEffect
{
    public eAnimEffectType AnimEffectType;
    public SpriteAnimatorCtrl AnimCtrl = null!;
    public Transform? Parent;
    public SortingGroup? ParentSortingGroup;

    public override void Init()
    {
        // A pooled instance would otherwise go on following the target of its last use.
        base.Init();
        (Parent, ParentSortingGroup) = (null, null);
    }

    public override void Play(bool loop)
    {
        AnimCtrl.Play(AnimEffectType.ToString());
        base.Play(loop);
    }

    public virtual void SetInfo(eAnimEffectType animEffectType, bool loop, float alpha, Color color, bool flip, int sortingOrder)
    {
        Init();
        AnimEffectType = animEffectType;
        AnimCtrl.Init(animEffectType.ToString());
        if (animEffectType != eAnimEffectType.None)
        {
            AnimCtrl.Animator.DefaultClip = AnimCtrl.ClipName;
            // A clip that is not found gives 0, which ends a play that does not loop at its first
            // check.
            PlayTime = AnimCtrl.Library?.FindClip(AnimCtrl.ClipName)?.Length ?? 0;
            SetAlpha(alpha);
            SetColor(color);
            SetFlip(flip);
            SetSorting(SortingLayerUtil.OBJECT_ID, sortingOrder);
        }

        Play(loop);
    }

    public virtual void SetFollow(Transform parent) => (Parent, ParentSortingGroup) = (parent, parent.Object.Get<SortingGroup>());

    protected override void UpdateEffect()
    {
        base.UpdateEffect();
        if (Parent.IsAlive())
            Trans.Position = Parent.Position;
        // One above the parent's order, so the effect draws just in front of it.
        if (ParentSortingGroup.IsAlive())
            SetSorting(SortingLayerUtil.OBJECT_ID, ParentSortingGroup.SortingOrder + 1);
    }
}
