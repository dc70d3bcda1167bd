/*
 * Blends the three axes of the local scale by one shared progress, with From applied as soon as
 * Play is called.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Scene;

/// <summary>Tweens the local scale.</summary>
public sealed class ScaleTween : Tween<Vector3>
{
    public override Vector3 Value
    {
        get => Transform.LocalScale;
        set => Transform.LocalScale = value;
    }

    protected override Vector3 Blend(Vector3 from, Vector3 to, float progress) => Vector3.Lerp(from, to, progress);
}
