namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.framework.Object;

/// <summary>A piece of scenery that keeps its place on the screen while the landscape scrolls.</summary>
internal abstract class BgStaticObject : BaseObject
{
    public abstract void SetTexture(string animName, string? textureName);

    protected abstract void OnDestroyed();

    protected sealed override void OnDestroy() => OnDestroyed();
}
