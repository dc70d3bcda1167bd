namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.User.Facade;

/// <summary>The control panel at the foot of a battle, through which the player deploys, orders, braces and retreats.</summary>
public sealed partial class UIWindowCtrl : SingletoneWindow<UIWindowCtrl>
{
    public const float RetreatHoldTime = 3;

    static readonly eSpawnType[] _survivalSkills =
        [eSpawnType.Archers, eSpawnType.Cavalry, eSpawnType.Main, eSpawnType.Spearmen, eSpawnType.Infantry];

    /// <summary>The opaque panel along the foot of the screen, behind which the field is not drawn.</summary>
    public UiSprite Bar = null!;
    public UiWidget WidgetCtrl = null!;
    public UiWidget WidgetCtrlHero = null!;
    public UiWidget WidgetCtrlSurvival = null!;
    public UiGrid CtrlArmyGrid = null!;
    public UiTable CtrlRightGrid = null!;
    public UIItemCtrlProgress ItemCtrlProgress = null!;
    public UIBaseItem ItemCtrlDefence = null!;
    public UIBaseItem ItemCtrlExit = null!;
    public UIItemCtrlSpawnChar ItemCtrlSister = null!;
    public UIItemCtrlSpawnChar ItemCtrlHero = null!;

    // Only the list of the running mode is filled.
    public List<UIItemCtrlArmy> ItemCtrlArmys { get; private set; } = [];
    public List<UIItemCtrlSurvival> ItemCtrlSurvivals { get; } = [];
    public List<UIItemCtrlHero> ItemCtrlHeros { get; } = [];

    public bool CtrlLocked { get; private set; }

    /// <summary>What a retreat held before the fighting begins says.</summary>
    public const string WaitForFightKey = "text_ctrl_wait_fight";

    /// <summary>True while a deploy or a retreat is being held.</summary>
    public bool IsProgressPlaying => ItemCtrlProgress.Object.Active;

    static bool IsHeroBattle => BattleManager.BattleType == eBattleType.Hero;

    /// <summary>
    /// Applies the panel's lock to every button. <paramref name="value"/> governs only defence and retreat: the other
    /// buttons look at the battle phase themselves.
    /// </summary>
    public static void Enable(bool value)
    {
        if (This is not { } panel)
            return;

        bool locked = panel.CtrlLocked;
        panel.ItemCtrlArmys.ForEach(item => item.SetBtnLock(locked));
        panel.ItemCtrlSurvivals.ForEach(item => item.SetLock(locked));
        panel.ItemCtrlHeros.ForEach(item => item.SetLock(locked));
        panel.ItemCtrlSister.SetLocked(locked);
        panel.LockHeroCard(locked);
        panel.ItemCtrlDefence.Enabled = panel.ItemCtrlExit.Enabled = value && !locked && BattleManager.InBattlePhase;
    }

    /// <summary>
    /// Shuts the hero card while <paramref name="panelLocked"/> or a boss's fences stand. Only the fences explain
    /// themselves: a lesson, a duel or auto battle already says on screen who has the panel.
    /// </summary>
    public void LockHeroCard(bool panelLocked)
    {
        bool fenced = ObjectManager.Inst.LockHero;
        ItemCtrlHero.SetLocked(panelLocked || fenced, !panelLocked && fenced ? STRING.Get(HeroFencedKey) : null);
    }

    const string HeroFencedKey = "text_ctrl_hero_fenced";

    /// <summary>Refreshes every button after something has changed on the field.</summary>
    public static void UpdateCtrl()
    {
        if (This is not { } panel)
            return;

        panel.ItemCtrlArmys.ForEach(item => item.UpdateBtn());
        panel.ItemCtrlSurvivals.ForEach(item => item.UpdateBtn());
        panel.ItemCtrlHeros.ForEach(item => item.UpdateBtn());
        panel.ItemCtrlSister.UpdateBtn();
        panel.ItemCtrlHero.UpdateBtn();
    }

    public override void Init()
    {
        base.Init();
        HideTutorial();
        Util.SetActive(WidgetCtrlHero, IsHeroBattle);
        Util.SetActive(WidgetCtrlSurvival, BattleManager.BattleType == eBattleType.Survival);
        Util.SetActive(WidgetCtrl, BattleManager.BattleType is eBattleType.Idle or eBattleType.Boss);

        if (IsHeroBattle)
            InitHeroButtons();
        else if (BattleManager.BattleType == eBattleType.Survival)
            InitSurvivalButtons();
        else
            InitArmyButtons();
        InitSpawnCharButtons();
    }

    public void Lock(bool locked, bool adsLocked)
    {
        CtrlLocked = locked;
        Enable(!locked);
        LockAds(adsLocked);
    }

    /// <summary>None in the endless modes, which have no army.</summary>
    public UIItemCtrlArmy? GetItemCtrlArmy(eSpawnType spawnType) => ItemCtrlArmys.Find(item => item.SpawnType == spawnType);

    /// <summary>The press half of every deploy: a sequence that counts units and ends when no more can be counted.</summary>
    public IEnumerator<Wait> StartSpawn(string charId, float spawnTime, int spawnMaxCount, int spawnBS)
    {
        ItemCtrlProgress.FadeIn(fromClear: true);
        yield return Wait.For(ItemCtrlProgress.SetSpawn(charId, spawnTime * ReduceTimeSpawn, spawnMaxCount, spawnBS));
    }

    /// <summary>The release half of every deploy: stops the counting and gives the count reached.</summary>
    public int EndSpawn()
    {
        ItemCtrlProgress.FadeOut(fromFull: true);
        return ItemCtrlProgress.StopSpawn();
    }

    public void Go(eSpawnType spawnType)
    {
        ObjectManager.Inst.Go(spawnType);
        ItemCtrlArmys.ForEach(item => item.UpdateBtn());
    }

    public void StartDefence()
    {
        ObjectManager.Inst.StartDefence();
        SoundHelper.Inst.PlaySound(eSoundType.Battle_defence);
    }

    public void EndDefence()
    {
        if (ObjectManager.IsValid)
            ObjectManager.Inst.EndDefence();
    }

    /// <summary>What a press on the disabled defence button is told; null while a duel, or a lesson in the fight, holds the panel.</summary>
    public string? WhyNoDefence() => CtrlLocked && !IsLessonBeforeTheFight ? null : STRING.Get(WaitForFightKey);

    /// <summary>What a press on the disabled retreat button is told; null while a duel holds the panel.</summary>
    public string? WhyNoRetreat()
    {
        if (TutorialManager.Playing)
            return STRING.Get(NoRetreatInLessonKey);
        return CtrlLocked ? null : STRING.Get(WaitForFightKey);
    }

    // The first lesson holds the panel while it waits for the wave, where nothing on screen says why the orders are dark.
    static bool IsLessonBeforeTheFight => TutorialManager.Playing && !BattleManager.InBattlePhase;

    const string NoRetreatInLessonKey = "text_ctrl_no_retreat_in_lesson";

    public void StartExit()
    {
        if (TutorialManager.Playing)
        {
            NOTICE.Show(STRING.Get(NoRetreatInLessonKey));
            return;
        }
        ItemCtrlProgress.FadeIn(fromClear: false);
        ItemCtrlProgress.Set(STRING.Get("text_msg_retreat"), RetreatHoldTime, _ =>
        {
            EndExit();
            Enable(false);
            ObjectManager.Inst.Retreat();
        });
    }

    public void EndExit()
    {
        ItemCtrlProgress.StopSpawn();
        ItemCtrlProgress.FadeOut(fromFull: false);
    }

    void InitArmyButtons()
    {
        ItemCtrlArmys.Clear();
        ItemCtrlArmys.AddRange(WidgetCtrl.Object.GetAllInChildren<UIItemCtrlArmy>());
        foreach (var (index, item) in ItemCtrlArmys.Index())
            item.Init(index, USER.GetCharIdBySpawnType(USER.Data.SpawnSorts[index]), StartItemMove, EndItemMove, StartSpawn, EndSpawn);
    }

    void InitSurvivalButtons()
    {
        ItemCtrlSurvivals.Clear();
        ItemCtrlSurvivals.AddRange(WidgetCtrlSurvival.Object.GetAllInChildren<UIItemCtrlSurvival>());
        foreach (var (item, spawnType) in ItemCtrlSurvivals.Zip(_survivalSkills))
            item.Init(spawnType);
    }

    void InitHeroButtons()
    {
        ItemCtrlHeros.Clear();
        foreach (var (item, champion) in WidgetCtrlHero.Object.GetAllInChildren<UIItemCtrlHero>().Zip(MODE_HERO.GetBySort()))
        {
            item.Init(champion, StartSpawn, EndSpawn);
            ItemCtrlHeros.Add(item);
        }
    }

    void InitSpawnCharButtons()
    {
        ItemCtrlSister.Init(
            USER.GetSlotCharId(eSpawnType.Main), Deployment.MaxSisters, true, StartSpawn, EndSpawn,
            count => ObjectManager.Inst.SpawnSister(count));
        ItemCtrlSister.UpdateUnlock();
        if (IsHeroBattle)
        {
            ItemCtrlHero.Trans.Parent!.Object.Active = false;
            ItemCtrlDefence.Trans.Parent!.Object.Active = false;
            return;
        }

        // Holding the hero's button longer raises the hero's level, not the price.
        ItemCtrlHero.Init(
            USER.GetSlotCharId(eSpawnType.Hero), Deployment.MaxCount, false, StartSpawn, EndSpawn,
            count => ObjectManager.Inst.SpawnHero(count) ? 1 : 0);
        ItemCtrlHero.UpdateUnlock();
    }
}
