/*
 * Hands each blended colour to the UiWidget on its object, which must be there before Play writes
 * the start colour.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Tweens the colour of a widget.</summary>
public sealed class ColorTween : Tween<Color>
{
    public override Color Value
    {
        get => Object.Get<UiWidget>()!.Color;
        set => Object.Get<UiWidget>()!.Color = value;
    }

    protected override Color Blend(Color from, Color to, float progress) => Color.Lerp(from, to, progress);
}
