/*
 * Builds the gauge hidden, since FadeIn activates it when it is needed, and places both captions
 * at the same spot so that one can replace the other.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemCtrlProgress
{
    internal static UIItemCtrlProgress Gauge()
    {
        var gauge = Box(420, 66).Hidden().With<UIItemCtrlProgress>();
        // NextTitle takes its index modulo this array's length, so the array must not be empty.
        gauge.Titles = [Title(), Title()];
        return gauge.Add(
            gauge.TitleBg = Theme.Banner(300, 40).At(0, 13),
            Theme.Bar(420, 24, BarColor.Gold, out gauge.ProgressBar).At(Pivot.Bottom)).Add(gauge.Titles);

        static UiLabel Title() => Label("", Theme.Sized(Theme.Heading, 24)).MaxWidth(560).At(0, 13);
    }
}
