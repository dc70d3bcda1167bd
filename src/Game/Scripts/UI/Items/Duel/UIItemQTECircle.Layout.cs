/*
 * Builds the duel ring hidden, with the glow, the target picture and the stage of both circles
 * under Main, whose alpha Show and Close animate. Prepare and Set later supply the sizes.
 */
namespace CinderMarch.Scripts.UI.Items.Duel;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Util;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Duel.DuelLook;

partial class UIItemQTECircle
{
    const int RingSegments = 96;

    internal static UIItemQTECircle Ring()
    {
        var ring = Box().Hidden().With<UIItemQTECircle>();
        var lines = Stage();
        ring.HighlightCircle = CircleOn(lines, 15, Perfect);
        ring.OutCircle = CircleOn(lines, 9, Color.White);
        // Puts the shrinking ring in front of the gold band, so that it can be seen while crossing
        // it.
        ring.OutCircle.Line.SortingOrder = 1;
        ring.OutCircleNormal = Color.White;
        ring.OutCircleHighlight = Color.Hex(0x9CFF6A);
        return ring.Add(ring.Main = Box().Add(
            ring.Highlight = Theme.Art("qte_glow").Tinted(Perfect).Scaled(1.25f).Do(glow => glow.Additive = true),
            ring.Inner = Theme.Art("qte_target"),
            lines));
    }

    /// <summary>
    /// The width and colour are starting values: Set fits the band's width to its range, and
    /// LateUpdate recolours the moving ring.
    /// </summary>
    static Circle CircleOn(UiStage stage, float width, Color color)
    {
        var line = Line(stage, width, color);
        line.Loop = true;
        return line.Object.Add(new Circle { Line = line, Segments = RingSegments });
    }
}
