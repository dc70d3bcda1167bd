/*
 * Presents the outcome of a finished battle and leads the player back to the camp. Init hides the
 * panel; each showing then closes the battle's record, saves, starts the fade and has UpdateInfo
 * copy the totals from BattleLogManager into the labels. The labels don't follow the log: a later
 * change shows only after another UpdateInfo.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.User.Facade;

/// <summary>The battle's figures, and the way back to the camp.</summary>
internal sealed partial class UIWindowResult : UIWindow
{
    const float FadeTime = 0.5f;

    public UiWidget Main = null!;
    public UiLabel TotalKill = null!;
    public UiLabel TotalDamage = null!;
    public UiLabel TotalGo = null!;
    public UiLabel TotalGoDamage = null!;
    public UiLabel BattleTime = null!;
    public UiLabel UsedBS = null!;
    public UiLabel TotalBS = null!;

    public override void Init()
    {
        base.Init();
        // OnShow fades the panel in from here; without this it could stand in full before the
        // tween starts.
        Main.Alpha = 0;
    }

    public void UpdateInfo()
    {
        TotalKill.SetNumber(STRING.Culture, "{0}", BattleLogManager.GetValue(eBattleLogType.Kill));
        TotalDamage.SetNumber(STRING.Culture, "{0}", BattleLogManager.GetValue(eBattleLogType.Damage));
        TotalGo.SetNumber(STRING.Culture, "{0}", BattleLogManager.GetValue(eBattleLogType.Go));
        TotalGoDamage.SetNumber(STRING.Culture, "{0}", BattleLogManager.GetValue(eBattleLogType.GoDamage));
        BattleTime.Text = Util.GetTimeText(BattleLogManager.PlayTime, 2);
        int spent = BattleLogManager.GetValue(eBattleLogType.UsedBS);
        // Spending is logged as a positive number and shown as a loss: 30 reads as -30, and 0
        // stays 0.
        UsedBS.SetNumber(STRING.Culture, "{0}", -spent);
        // Set in both cases, so that a window shown again doesn't keep the colour of an earlier
        // battle. TotalKill lends the figures' ordinary colour.
        UsedBS.Color = spent > 0 ? Theme.Bad : TotalKill.Color;
        TotalBS.SetNumber(STRING.Culture, "{0}", BattleLogManager.GetValue(eBattleLogType.BS));
    }

    /// <summary>
    /// Only Idle returns as ClearIdle; any other battle type, a newly added one too, returns as
    /// ClearBoss.
    /// </summary>
    public void OnCamp() =>
        GameStateManager.Inst.GoCamp(
            BattleManager.BattleType == eBattleType.Idle ? eReturnCampType.ClearIdle : eReturnCampType.ClearBoss);

    /// <summary>A battle that has ended cannot go on.</summary>
    public void OnContinue()
    {
    }

    protected override void OnShow()
    {
        base.OnShow();
        // What the battle brought is on the disk before the player reads it, so that a kill or a power cut now keeps it.
        UnfinishedBattle.End();
        USER.SAVE(force: true);
        Util.PlayTweenAlpha(Main, 0, 1, FadeTime);
        UpdateInfo();
    }
}
