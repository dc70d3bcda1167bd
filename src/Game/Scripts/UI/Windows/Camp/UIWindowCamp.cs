/*
 * Runs the camp's hub. Init sets up the main character, the army slots, the mode buttons and the
 * achievements notice; after that UpdateMode keeps the buttons right, called when the window is
 * enabled and, while IsUpdate is set, from Update. UpdateMode shows one button of each open and
 * closed pair, and the survival and hero handlers read that visibility instead of testing the
 * conditions again. Battles start only while the game state is the camp, whereas the other screens
 * open through UIWindowManager.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The hub of the camp: the main character, the army's reserves, the choice of battle and the way to every other screen.
/// </summary>
internal sealed partial class UIWindowCamp : UIWindow
{
    /// <summary>
    /// Shared by the unlock test, the notice and the label on the closed button, so a change here
    /// reaches all three.
    /// </summary>
    public const int SurvivalLevel = 16;
    public const int HeroBattleLevel = 46;

    /// <summary>
    /// Spares the window a search through the boss list on each frame.
    /// </summary>
    const int FramesPerBossCheck = 10;

    public UiButton BtnStartIdle = null!;
    public UiButton BtnModeBossRed = null!, BtnModeBossGray = null!;
    public UiButton BtnModeSurvivalRed = null!, BtnModeSurvivalGray = null!;
    public UiButton BtnModeHeroRed = null!, BtnModeHeroGray = null!;
    public UIItemCampMain ItemMain = null!;
    public UiSprite AchievementsIcon = null!;
    public UiWidget AchievementsBadge = null!;

    /// <summary>The opaque strip along the bottom that holds the menu.</summary>
    public UiSprite Bar = null!;

    /// <summary>While set, the window watches for a boss to return.</summary>
    public bool IsUpdate;

    public UIItemCampArmy[] ItemArmys { get; private set; } = [];

    /// <summary>
    /// Both endless modes need this as well as their level.
    /// </summary>
    static bool KilledFirstBoss => USER.GetBossDieCount(GameCharId.FIRST_BOSS) > 0;

    static bool InCamp => GameStateManager.Inst.IsCamp;

    public override void Init()
    {
        base.Init();
        InitMain();
        InitArmys();
        InitMode();
        InitAchievements();
    }

    public void InitMain() => ItemMain.Init();

    public void InitMode() => UpdateMode();

    public void InitAchievements() => EnableAchievementsNotice(USER.IsAchievementsRewardAble());

    public override void UpdateWin()
    {
        foreach (var slot in ItemArmys)
            slot.UpdateData();
    }

    /// <summary>Makes the achievements button call for attention, or stops it.</summary>
    public void EnableAchievementsNotice(bool enabled)
    {
        // Does nothing if the icon has no tween; the colour and the badge are still set.
        AchievementsIcon.Object.Get<Tween>()?.Enabled = enabled;
        // A tween stopped midway would leave the icon tinted between white and gold, so the colour
        // is put back.
        AchievementsIcon.Color = Color.White;
        Util.SetActive(AchievementsBadge, enabled);
    }

    /// <summary>Whether some boss has no revive time left.</summary>
    public bool CheckEnabledBoss()
    {
        bool isReady = USER.Data.BossList.Exists(static boss => boss.IsSpawned);
        // Asking has a side effect: a ready boss clears IsUpdate and so ends the polling in
        // Update. The &= can clear the flag but not set it, so a later call with no boss ready
        // does not resume the watch.
        IsUpdate &= !isReady;
        return isReady;
    }

    public void OnStartIdle()
    {
        if (InCamp)
            GameStateManager.Inst.GoIdle();
    }

    public void OnModeBoss() => UIWindowManager.Show<UIWindowBoss>();

    /// <summary>
    /// The visible button decides. With the red one hidden the press brings up the notice;
    /// otherwise the battle starts, provided the game is still in camp.
    /// </summary>
    public void OnModeSurvival()
    {
        if (!Util.IsActive(BtnModeSurvivalRed))
            ShowNoticeDisableMode(SurvivalLevel, KilledFirstBoss);
        else if (InCamp)
            GameStateManager.Inst.GoSurvival();
    }

    public void OnModeHero()
    {
        if (!Util.IsActive(BtnModeHeroRed))
            ShowNoticeDisableMode(HeroBattleLevel, KilledFirstBoss);
        else if (InCamp)
            GameStateManager.Inst.GoHero();
    }

    public void OnCharSlot() => UIWindowManager.Show<UIWindowArmy>();

    public void OnMainBarracks() => UIWindowManager.Show<UIWindowBarracks>();

    public void OnEquipBS() => UIWindowManager.Show<UIWindowGem>();

    public void OnMakeGem() => UIWindowManager.Show<UIWindowMakeGem>();

    public void OnAchievements()
    {
        // Opening the screen is enough to silence the notice, whether or not a reward is
        // collected. InitAchievements works it out anew.
        EnableAchievementsNotice(false);
        UIWindowManager.Show<UIWindowAchievements>();
    }

    public void OnTimeline() => UIWindowManager.Show<UIWindowGameInfo>();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        UpdateMode();
    }

    protected override void Update()
    {
        // Runs on frames divisible by 10. It refreshes the survival and hero buttons too, but once
        // IsUpdate is cleared they wait for the next call from OnEnabled or InitMode.
        if (IsUpdate && Clock.Frame % FramesPerBossCheck == 0)
            UpdateMode();
    }

    void InitArmys()
    {
        ItemArmys = [.. Object.GetAllInChildren<UIItemCampArmy>(includeInactive: true)];
        // Zip pairs by position and stops at the shorter side, so the order of the unlock table
        // decides which slot gets which spawn type. A slot beyond the table's end is left as it
        // was built.
        foreach (var (slot, spawnType) in ItemArmys.Zip(GameUtil.ArmyUnlockedLevel.Keys))
        {
            slot.Set(spawnType);
            Util.SetActive(slot, GameUtil.UnlockedArmy(spawnType));
        }
    }

    void UpdateMode()
    {
        int level = USER.MainChar.Level;
        // CheckEnabledBoss also updates IsUpdate, so this call must stay even if the boss buttons
        // come to be chosen in another way.
        ShowEither(CheckEnabledBoss(), BtnModeBossRed, BtnModeBossGray);
        ShowEither(level >= SurvivalLevel && KilledFirstBoss, BtnModeSurvivalRed, BtnModeSurvivalGray);
        ShowEither(level >= HeroBattleLevel && KilledFirstBoss, BtnModeHeroRed, BtnModeHeroGray);
    }

    static void ShowEither(bool isOpen, UiButton open, UiButton closed)
    {
        Util.SetActive(open, isOpen);
        Util.SetActive(closed, !isOpen);
    }

    /// <summary>
    /// Lists just the conditions not yet met. At level 10 with the first boss alive, survival
    /// reports both level 16 and the boss; at level 20 the boss alone. If both are met by the time
    /// of the press, no notice appears.
    /// </summary>
    static void ShowNoticeDisableMode(int unlockLevel, bool killedBoss)
    {
        var missing = new List<string>();
        if (USER.MainChar.Level < unlockLevel)
            missing.Add($"[E74C3C]{STRING.Get("text_unlock_level")}: {unlockLevel}[-]");
        if (!killedBoss)
            missing.Add($"[E74C3C]{STRING.Get("text_unlock_condition")}: {STRING.Get("text_achievements_11")}[-]");
        if (missing.Count > 0)
            NOTICE.Show(string.Join("\n\n", missing));
    }
}
