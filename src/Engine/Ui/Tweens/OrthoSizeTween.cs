/*
 * Drives the orthographic size of the Camera on its object, which must be there before Play writes
 * the start size.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Graphics;

/// <summary>Tweens how much a camera sees.</summary>
public sealed class OrthoSizeTween : Tween<float>
{
    public override float Value
    {
        get => Object.Get<Camera>()!.OrthographicSize;
        set => Object.Get<Camera>()!.OrthographicSize = value;
    }

    protected override float Blend(float from, float to, float progress) => float.Lerp(from, to, progress);
}
