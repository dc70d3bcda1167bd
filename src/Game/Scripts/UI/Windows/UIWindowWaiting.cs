/*
 * Callers cover and uncover the screen through the static SHOW and CLOSE, which reach the window
 * by type through UIWindowManager; SHOW does nothing when Find returns null.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;

/// <summary>Covers the screen while the game waits for an outside service.</summary>
internal sealed partial class UIWindowWaiting : UIWindow
{
    public UiLabel Desc = null!;

    public static bool IsWaiting => UIWindowManager.IsShow<UIWindowWaiting>();

    public static void SHOW(string? desc = null) => UIWindowManager.Find<UIWindowWaiting>()?.Show(desc ?? "");

    public static void CLOSE() => UIWindowManager.Close<UIWindowWaiting>();

    public override void Show()
    {
        Desc.Text = "";
        base.Show();
    }

    public void Show(string desc)
    {
        // Must run before the text is set, because the parameterless Show empties Desc.
        Show();
        Desc.Text = desc;
        Util.SetActive(Desc, true);
    }
}
