/*
 * Keeps the purse label and the battle's read-outs current through static methods that reach the
 * one live window by This and do nothing while there is none. Show sets the starting state: it
 * hides the menus, then picks camp or battle widgets. UpdateMenu afterwards only turns a menu on,
 * so it relies on Show to have cleared the one before. Both health bars go through ShowHealth,
 * which draws gauge and labels from one bounded rate.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.User.Facade;

/// <summary>The strip along the top of the screen: the purse, the state's buttons and the battle's read-outs.</summary>
internal sealed partial class UIWindowHud : SingletoneWindow<UIWindowHud>
{
    /// <summary>
    /// Divides the change in the purse to give the length of the count, which UpdateBS then holds
    /// between ShortestCount and LongestCount.
    /// </summary>
    const float CountedPerSecond = 100;
    const float ShortestCount = 0.4f;
    const float LongestCount = 0.8f;
    const float OnePercent = 0.01f;

    /// <summary>Dropped coins fly to this.</summary>
    public UiWidget BSIcon = null!;

    public UICountLabel BSValue = null!;
    public UiWidget WidgetCorvelline = null!;
    public UiWidget WidgetOption = null!;
    public UiWidget WidgetPause = null!;
    public UiButton BtnPause = null!;
    public UiTable TR_Table = null!;

    /// <summary>By <see cref="eGameState"/>.</summary>
    public UiWidget[] Menus = [];

    public UIItemHudCommander Commander = null!;
    public UiLabel IdleWaveLabel = null!;
    public UIItemWaveTrack IdleWaveTrack = null!;
    public UiLabel BossNameLabel = null!;
    public UiLabel[] MainHPLabel = [];
    public UiLabel[] BossHPLabel = [];
    public UiSprite MainHPFill = null!;
    public UiSprite BossHPFill = null!;
    public UiLabel SurvivalDesc = null!;
    public UiLabel HeroLabel = null!;

    /// <summary>Counts the purse's label to what the player really has.</summary>
    public static void UpdateBS()
    {
        if (This?.BSValue is not { } counter)
            return;
        long purse = USER.Data.GetBS();
        // A gain of 60 counts for 0.6 seconds, 20 is raised to 0.4 and 500 is cut to 0.8. A
        // purchase makes the difference negative, so it takes the shortest count.
        counter.Set(purse, Math.Clamp((purse - counter.Cur) / CountedPerSecond, ShortestCount, LongestCount));
    }

    public static void SetWave(int cur, int max)
    {
        This?.IdleWaveLabel.Text = $"{cur} / {max}";
        This?.IdleWaveTrack.Set(cur, max);
    }

    /// <summary>
    /// Writes to the same label as SetHeroBoss, so whichever is called last is what shows.
    /// </summary>
    public static void SetHeroWave(int cur, int max) => This?.HeroLabel.Text = $"{cur} / {max}";

    public static void SetHeroBoss(string? bossId) => This?.HeroLabel.Text = NameOf(bossId);

    /// <summary>
    /// Fills both bars, not only the boss's, so that nothing is left over from the fight before.
    /// </summary>
    public static void InitBoss(string? bossId)
    {
        This?.BossNameLabel.Text = NameOf(bossId);
        SetMainHP(1);
        SetBossHP(1);
    }

    public static void SetMainHP(float rate)
    {
        if (This is { } hud)
            ShowHealth(hud.MainHPLabel, hud.MainHPFill, rate);
    }

    public static void SetBossHP(float rate)
    {
        if (This is { } hud)
            ShowHealth(hud.BossHPLabel, hud.BossHPFill, rate);
    }

    /// <summary>Keeps anyone who is hurt from showing 100%, and anyone who lives from showing 0%.</summary>
    public static float ConfirmRate(float rate) => rate is > 0 and < 1 ? Math.Clamp(rate, OnePercent, 1 - OnePercent) : rate;

    public static void UpdateSurvivalDesc() =>
        This?.SurvivalDesc.Text = STRING.GetFormat("text_hud_survival_earned", BattleLogManager.GetValue(eBattleLogType.BS));

    public override void Show()
    {
        base.Show();
        BSValue.Init(USER.Data.GetBS(), "{0:N0}");
        foreach (var menu in Menus)
            Util.SetActive(menu, false);

        // Camp and battle exclude each other here. The pause button needs a battle and no tutorial
        // running.
        bool inCamp = GameStateManager.Inst.IsCamp;
        Util.SetActive(WidgetCorvelline, inCamp);
        Util.SetActive(WidgetOption, inCamp);
        Util.SetActive(WidgetPause, !inCamp && !TutorialManager.Playing);
        Util.SetActive(Commander, !inCamp);
        // Comes after the switches above, so that the table is laid out for the widgets now
        // active.
        TR_Table.Reposition();
    }

    /// <summary>
    /// The state's number is the index into Menus; a state beyond the array yields null instead of
    /// throwing on the lookup.
    /// </summary>
    public void UpdateMenu(eGameState gameState) => Util.SetActive(Menus.ElementAtOrDefault((int)gameState), true);

    public void OnOption() => UIWindowManager.Show<UIWindowOption>();

    public void OnPause() => UIWindowManager.Show<UIWindowPause>();

    public void OnCorvelline() => UIWindowManager.Show<UIWindowCorvelline>();

    /// <summary>
    /// An id without a row gives empty text, which clears the name shown before.
    /// </summary>
    static string NameOf(string? charId) => CHAR.Get(charId) is { } row ? CHAR.GetName(row) : "";

    static void ShowHealth(UiLabel[] labels, UiSprite gauge, float rate)
    {
        // Bounded before it is used, so gauge and labels agree: 0.004 becomes 1% and 0.998 becomes
        // 99%, while exactly 0 and 1 pass unchanged.
        rate = ConfirmRate(rate);
        gauge.FillAmount = rate;
        foreach (var label in labels)
            label.SetNumber(STRING.Culture, "{0}%", (long)MathF.Round(rate * 100));
    }
}
