/*
 * Lets the scroller reuse one piece for different models: InitObj drops the old model, SetTexture
 * loads the next, and flip and sorting go through FlipSorter and SceneryModel instead of a sprite.
 */
namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.framework.Util;

/// <summary>A scrolling piece that shows an animated model instead of a sprite.</summary>
internal class BgAnimObject : BgObject
{
    readonly SceneryModel _model = new();

    public ModelAnimator? Anim => _model.Anim;
    public Material? Mat => _model.Mat;

    public override void InitObj() => _model.RemoveAnim();

    public override void SetTexture(string animName, string? textureName) => _model.Load(Object, animName, textureName);

    public override void SetFlip(bool flip) => Object.Get<FlipSorter>()?.SetFlip(flip);

    public override void SetSorting(int layerID, int order) => SceneryModel.SetSorting(Object, layerID, order);

    protected override void OnDestroyed()
    {
        // The model goes first; the base then forgets the glow and the effects.
        _model.RemoveAnim();
        base.OnDestroyed();
    }
}
