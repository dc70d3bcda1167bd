/*
 * Hands each blended amount to the UiSprite on its object, which must be there before Play writes
 * the start amount.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>Tweens the fill of a sprite.</summary>
public sealed class FillTween : Tween<float>
{
    public override float Value
    {
        get => Object.Get<UiSprite>()!.FillAmount;
        set => Object.Get<UiSprite>()!.FillAmount = value;
    }

    protected override float Blend(float from, float to, float progress) => float.Lerp(from, to, progress);
}
