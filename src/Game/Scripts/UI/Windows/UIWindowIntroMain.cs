namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Main;

/// <summary>The title screen, on which the start-up says what it is doing.</summary>
internal sealed partial class UIWindowIntroMain : UIWindow
{
    public UiWidget Main = null!;
    public UiButton StartBtn = null!;
    public UiWidget Wait = null!;
    public UiLabel WaitText = null!;

    public override void Show()
    {
        base.Show();
        ShowMenu(false);
    }

    public void SetDesc(string text) => WaitText.Text = text;

    /// <summary>Shows the start button in place of the waiting line.</summary>
    public void ShowMain() => ShowMenu(true);

    public void OnStartGame()
    {
        StartBtn.Enabled = false;
        IntroMain.Inst.StartGame();
    }

    void ShowMenu(bool shown)
    {
        Util.SetActive(Main, shown);
        Util.SetActive(Wait, !shown);
    }
}
