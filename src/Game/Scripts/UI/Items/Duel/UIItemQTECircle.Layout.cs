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
    const float RingWidth = 9;
    const float InkWidth = 2.5f;
    const float InkShade = 0.85f;

    internal static UIItemQTECircle Ring()
    {
        var ring = Box().Hidden().With<UIItemQTECircle>();
        var lines = Stage();
        ring.HighlightCircle = CircleOn(lines, 15, Perfect);
        ring.OutCircle = CircleOn(lines, RingWidth, Theme.Bone);
        ring.OutCircle.Line.SortingOrder = 2;

        // Inked like every other piece of the interface, so that the ring holds its edge over a bright sky or a pale field.
        // It comes after the ring it follows, so that it takes the ring's size in the same frame.
        var ink = CircleOn(lines, RingWidth + 2 * InkWidth, Theme.Ink with { A = InkShade });
        (ink.Follows, ink.Line.SortingOrder) = (ring.OutCircle, 1);

        ring.OutCircleNormal = Theme.Bone;
        ring.OutCircleHighlight = Color.Hex(0x9CFF6A);
        return ring.Add(ring.Main = Box().Add(
            ring.Highlight = Theme.Art("qte_glow").Tinted(Perfect).Scaled(1.25f).Do(glow => glow.Additive = true),
            ring.Inner = Theme.Art("qte_target"),
            lines));
    }

    static Circle CircleOn(UiStage stage, float width, Color color)
    {
        var line = Line(stage, width, color);
        line.Loop = true;
        return line.Object.Add(new Circle { Line = line, Segments = RingSegments });
    }
}
