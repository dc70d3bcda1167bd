namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items.Duel;
using static CinderMarch.Engine.Ui.Layout;

// The duel screen. Gold always marks a perfect answer.
partial class UIWindowQTE
{
    const int TitleMargin = 22;
    const int TitleHeight = 64;

    /// <summary>Low enough that a small burst on the lowest ring of a chain stops short of the line.</summary>
    const int HintFoot = 14;

    const int HintGap = 6;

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
        window.Add(window.ItemCircles = [UIItemQTECircle.Ring(), UIItemQTECircle.Ring(), UIItemQTECircle.Ring()]);
        window.Add(
            window.ItemSemicircle = UIItemQTESemicircle.Gauge().At(0, -253),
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
        DuelLook.Line(stage, 6, Theme.Bone with { A = 0.6f });
        return stage;
    }
}
