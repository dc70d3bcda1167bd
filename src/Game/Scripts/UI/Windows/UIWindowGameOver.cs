namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.User.Facade;

/// <summary>The commander has fallen.</summary>
internal sealed partial class UIWindowGameOver : UIWindow
{
    /// <summary>Just enough to be there, so that the window catches the pointer from its first frame.</summary>
    const float FirstAlpha = 0.005f;
    const float FadeTime = 1;

    public UiWidget Main = null!;
    public UiButton BtnReturnCamp = null!;

    public override void Init()
    {
        base.Init();
        Main.Alpha = 0;
    }

    public void OnReturnCamp()
    {
        BtnReturnCamp.Enabled = false;
        GameStateManager.Inst.GoCamp(eReturnCampType.GameOver);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // What the lost battle still brought is on the disk before the player reads this, whatever happens next.
        UnfinishedBattle.End();
        USER.SAVE(force: true);
        Appear();
    }

    // Brought back after another popup hid it, the window would otherwise stay invisible, with no way out.
    protected override void OnEnabled() => Appear();

    protected override void OnDisabled()
    {
        Main.Alpha = 0;
        base.OnDisabled();
    }

    void Appear()
    {
        BtnReturnCamp.Enabled = false;
        Util.PlayTweenAlpha(Main, FirstAlpha, 1, FadeTime, 0, () => BtnReturnCamp.Enabled = true);
    }
}
