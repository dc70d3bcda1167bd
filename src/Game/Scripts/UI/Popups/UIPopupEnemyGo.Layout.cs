namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIPopupEnemyGo
{
    [PoolItem("UIPopupEnemyGo", Preload = 1)]
    static void EnemyCharge(SceneObject root)
    {
        var popup = root.Widget().Raised().With<UIPopupEnemyGo>();
        // An hourglass, then the seconds in large figures and their hundredths small behind them, so that "04:88" reads as
        // a countdown of seconds and never as minutes and seconds.
        popup.RemainTime = [Theme.Text(null, Theme.Value.Resized(17), 28, 22).Aligned(Align.End).Tinted(Theme.Gold).At(161, -10)];
        popup.RemainHundredths = Theme.Text(null, Theme.Value.Resized(12), 30, 16).Aligned(Align.Start).Tinted(Theme.Muted)
            .At(190, -12);

        // A slim band just under the wave plate, clear of the riders of the back row.
        popup.Add(popup.Band = Theme.Art("banner_red").Size(560, 48).At(0, BandY).Add(
            Theme.Icon("icon_charge", 40).At(-186, 0).Do(horn => Throb(horn, 1.12f, 0.3f)),
            popup.Title = Theme.Text(null, Theme.Heading.Resized(18), 360, 24).At(20, 8),
            Theme.Bar(230, 11, BarColor.Ember, out popup.Fill).At(-2, -12),
            Theme.Icon("icon_time", 20).At(134, -11), popup.RemainHundredths).Add(popup.RemainTime));
    }

    static void Throb(Component node, float scale, float seconds) =>
        node.With<ScaleTween>().Loop(Vector3.One, new Vector3(scale), seconds);
}
