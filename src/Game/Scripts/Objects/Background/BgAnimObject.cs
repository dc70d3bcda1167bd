namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Graphics;
using CinderMarch.framework.Util;

/// <summary>A scrolling piece that shows an animated model instead of a sprite.</summary>
public class BgAnimObject : BgObject
{
    readonly SceneryModel model = new();

    public ModelAnimator? Anim => model.Anim;
    public Material? Mat => model.Mat;

    public override void InitObj() => model.RemoveAnim();

    public override void SetTexture(string animName, string? textureName) => model.Load(Object, animName, textureName);

    public override void SetFlip(bool flip) => Object.Get<FlipSorter>()?.SetFlip(flip);

    public override void SetSorting(int layerID, int order) => SceneryModel.SetSorting(Object, layerID, order);

    protected override void OnDestroyed()
    {
        model.RemoveAnim();
        base.OnDestroyed();
    }
}
