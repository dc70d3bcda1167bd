namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items.Duel;
using CinderMarch.Scripts.Util;
using static CinderMarch.Engine.Ui.Layout;

// The duel screen. Gold always marks a perfect answer.
partial class UIWindowQTE
{
    const int RingSegments = 96;

    const int TitleMargin = 22;
    const int TitleHeight = 64;

    /// <summary>Low enough that a small burst on the lowest ring of a chain stops short of the line.</summary>
    const int HintFoot = 14;

    const int HintGap = 6;

    static readonly Color _perfect = Color.Hex(0xFFD24A);

    [Prefab("UI/Windows/UIWindowQTE")]
    static void Duel(SceneObject root)
    {
        var window = root.Window<UIWindowQTE>(WindowDepth.Popup, popup: true, lockEsc: true);
        var catcher = Box().Stretch().Button();
        catcher.ShowsPointer = false;
        catcher.Pressed += window.OnPressTouch;
        window.TouchArea = catcher.Object.Get<UiHitArea>()!;

        window.Add(Theme.Art("vignette").Stretch().Tinted(Theme.Night), catcher);
        window.Add(window.Lines = [Link(), Link()]);
        window.Add(window.ItemCircles = [Ring(), Ring(), Ring()]);
        window.Add(
            window.ItemSemicircle = Gauge(),
            window.Heading = Box().Stretch().Add(
                Theme.Art("banner_red").Size(1000, TitleHeight).At(Pivot.Top, 0, TitleMargin)
                    .Add(window.Title = Theme.Text(null, Theme.Title, 780, 52)),
                window.HintBand = Theme.Banner(1000, 46)
                    .Add(window.Hint = Theme.Text(null, Theme.Name, 800, 40))));
        PlaceHint(window.HintBand, underTitle: false);
    }

    /// <summary>
    /// The instruction line lies at the foot of the screen, below every ring and its burst; the gauge's burst, low on the
    /// left, would reach it there, so in the catapult's duel the line hangs under the title, where the sky is empty.
    /// </summary>
    public static void PlaceHint(UiWidget band, bool underTitle) =>
        band.AnchorY = underTitle ? Anchor.Point(1, -(TitleMargin + TitleHeight + HintGap)) : Anchor.Point(0, HintFoot);

    static UiStage Link()
    {
        var stage = Stage();
        Line(stage, 6, Theme.Bone with { A = 0.6f });
        return stage;
    }

    static UIItemQTECircle Ring()
    {
        var ring = Box().Hidden().With<UIItemQTECircle>();
        var lines = Stage();
        ring.HighlightCircle = CircleOn(lines, 15, _perfect);
        ring.OutCircle = CircleOn(lines, 9, Color.White);
        ring.OutCircle.Line.SortingOrder = 1;
        ring.OutCircleNormal = Color.White;
        ring.OutCircleHighlight = Color.Hex(0x9CFF6A);
        return ring.Add(ring.Main = Box().Add(
            ring.Highlight = Theme.Art("qte_glow").Tinted(_perfect).Scaled(1.25f).Do(glow => glow.Additive = true),
            ring.Inner = Theme.Art("qte_target"),
            lines));
    }

    /// <summary>It drains from the right, round the top, to the band on the left.</summary>
    static UIItemQTESemicircle Gauge()
    {
        var gauge = Box().At(0, -253).Scaled(1.75f).Hidden().With<UIItemQTESemicircle>();
        var needle = Box().Add(Theme.Art("qte_needle").Rotated(180));
        gauge.Bar = needle.Transform;
        return gauge.Add(gauge.Main = Box().Add(
            gauge.Glow = Theme.Icon("glow", 190).At(-149, 45).Tinted(_perfect).Do(glow => glow.Additive = true),
            Theme.Art("qte_arc_frame").Pivoted(Pivot.Bottom).At(0, -8),
            gauge.Fill = Arc("blue"),
            gauge.Highlight = Arc("gold"),
            gauge.Inner = Arc("green"),
            Theme.Icon("icon_catapult", 72).At(0, 70),
            needle));

        // Shaded as the bars of the rest of the interface are, in their colours.
        static UiSprite Arc(string bar) => Theme.Art($"qte_arc_{bar}").Pivoted(Pivot.Bottom).Filled(FillMode.HalfRadial);
    }

    static Circle CircleOn(UiStage stage, float width, Color color)
    {
        var line = Line(stage, width, color);
        line.Loop = true;
        return line.Object.Add(new Circle { Line = line, Segments = RingSegments });
    }

    static LineRenderer Line(UiStage stage, float width, Color color) =>
        stage.Object.AddChild("Line").Add(new LineRenderer { Width = width, StartColor = color, EndColor = color });
}
