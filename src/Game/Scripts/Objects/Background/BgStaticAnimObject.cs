/*
 * Shows an animated model that BgManager loads once, after it has spawned and placed the piece,
 * and that goes when the piece is destroyed.
 */
namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.framework.Util;

/// <summary>A fixed piece that shows an animated model.</summary>
public class BgStaticAnimObject : BgStaticObject
{
    readonly SceneryModel model = new();

    public ModelAnimator? Anim => model.Anim;
    public Material? Mat => model.Mat;

    public override void SetTexture(string animName, string? textureName) => model.Load(Object, animName, textureName);

    public override void SetFlip(bool flip) => Object.Get<FlipSorter>()?.SetFlip(flip);

    public override void SetSorting(int layerID, int order) => SceneryModel.SetSorting(Object, layerID, order);

    /// <summary>
    /// The base method is abstract, so unlike BgAnimObject there is no base call to make.
    /// </summary>
    protected override void OnDestroyed() => model.RemoveAnim();
}
