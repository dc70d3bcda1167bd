/*
 * Fades the widget on its object or, failing that, its renderer, looked up afresh at each read and
 * write; with neither, Value reads 1 and writes do nothing.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>Tweens the alpha of the widget on its object, or else of the renderer.</summary>
public sealed class AlphaTween : Tween<float>
{
    public override float Value
    {
        get => Object.Get<UiWidget>()?.Alpha ?? (Object.Get<Renderer>() is { } renderer ? ColorOf(renderer).A : 1);
        set
        {
            // A renderer's own colour override hides its material's colour, so an existing
            // override is faded instead of the material. A renderer without a material gets an
            // override, made from white.
            if (Object.Get<UiWidget>() is { } widget)
                widget.Alpha = value;
            else if (Object.Get<Renderer>() is { Material: { } material } renderer && renderer.Properties.Color == null)
                material.Color = material.Color.WithAlpha(value);
            else if (Object.Get<Renderer>() is { } bare)
                bare.Properties = bare.Properties with { Color = ColorOf(bare).WithAlpha(value) };
        }
    }

    protected override float Blend(float from, float to, float progress) => float.Lerp(from, to, progress);

    static Color ColorOf(Renderer renderer) => renderer.Properties.Color ?? renderer.Material?.Color ?? Color.White;
}
