/*
 * Resets a label effect and fills in its text, size and colours, leaving the motion to the derived
 * classes.
 */
namespace CinderMarch.framework.Effect;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;

/// <summary>What the framework's two interface texts share: an outlined label.</summary>
internal abstract class UILabelEffect : BaseEffect
{
    const float OutlineWidth = 2;

    public UiLabel Label = null!;

    protected void SetLabel(string text, int fontSize, Color color, Color effectColor)
    {
        Init();
        // Only the outline changes; the label's other style settings are kept.
        Label.Style = Label.Style with { Outline = OutlineWidth, OutlineColor = effectColor };
        (Label.Text, Label.FontSize, Label.Color) = (text, fontSize, color);
    }
}
