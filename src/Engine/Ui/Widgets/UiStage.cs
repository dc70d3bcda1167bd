namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Ui.Drawing;

/// <summary>
/// Shows the renderers beneath it, such as a model, in its own place among the widgets: clipped, faded and tinted.
/// </summary>
public sealed class UiStage : UiWidget
{
    SortingGroup _group = null!;

    protected override void Awake() => (_group = Object.GetOrAdd<SortingGroup>()).IsHosted = true;

    protected internal override void Draw(UiCanvas canvas) => canvas.Renderers(_group, Color);
}
