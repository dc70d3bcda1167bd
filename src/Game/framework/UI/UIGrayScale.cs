/*
 * Hands Value to Util.SetGrayScale when the component awakes and on each UpdateGrayScale call;
 * assigning Value alone leaves the sprite as it was until the next such call.
 */
namespace CinderMarch.framework.UI;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;

/// <summary>Drains the colour from the sprite on its object.</summary>
internal sealed class UIGrayScale : Component
{
    public float Value = 1;

    public UiSprite Sprite => field ??= Object.Get<UiSprite>()!;

    public void UpdateGrayScale() => Util.SetGrayScale(Sprite, Value);

    public void UpdateGrayScale(float value)
    {
        Value = value;
        UpdateGrayScale();
    }

    protected override void Awake() => UpdateGrayScale();
}
