/*
 * Shows the wave's total, fades it in, holds it and fades it out, each tween starting the next or
 * closing the window. Touch is enabled only once the fade-in has ended, and the first click
 * disables it again.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers.Battle;

/// <summary>Tallies the Brightsilver of a wave for a few seconds; a click sends it away sooner.</summary>
internal sealed partial class UIWindowItemCollection : UIWindow
{
    const float FadeTime = 0.3f;
    /// <summary>
    /// Passed as the delay of the fade-out, so an untouched tally lasts about 3.6 seconds.
    /// </summary>
    const float HoldTime = 3;
    const float DismissTime = 0.2f;

    public UiWidget Main = null!;
    public UiLabel BS = null!;
    public UiButton Touch = null!;

    public override void Show()
    {
        BS.SetNumber(STRING.Culture, "x {0}", BattleLogManager.GetValue(eBattleLogType.WaveBS));
        Touch.Enabled = false;
        base.Show();
        Util.RepositionAllTable(Main, nextUpdate: false);
        Util.PlayTweenAlpha(Main, 0, 1, FadeTime, 0, () =>
        {
            Touch.Enabled = true;
            Util.PlayTweenAlpha(Main, 1, 0, FadeTime, HoldTime, Close);
        });
    }

    public void OnTouch()
    {
        Touch.Enabled = false;
        // Starts from the present alpha and shortens to match: at half alpha the fade takes 0.1
        // seconds.
        Util.PlayTweenAlpha(Main, Main.Alpha, 0, Main.Alpha * DismissTime, 0, Close);
    }
}
