/*
 * Runs a widget's width through whole numbers.
 */
namespace CinderMarch.Engine.Ui.Tweens;

using CinderMarch.Engine.Ui.Widgets;

/// <summary>Tweens the width of a widget.</summary>
public sealed class WidthTween : Tween<int>
{
    public override int Value
    {
        get => Object.Get<UiWidget>()!.Width;
        set => Object.Get<UiWidget>()!.Width = value;
    }

    /// <summary>
    /// Rounds instead of truncating: from 10 to 20 at 0.37 gives 14.
    /// </summary>
    protected override int Blend(int from, int to, float progress) => (int)MathF.Round(float.Lerp(from, to, progress));
}
