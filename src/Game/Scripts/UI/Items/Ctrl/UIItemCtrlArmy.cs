/*
 * Runs one slot of the control panel, from the deploying of a troop to its orders. Init ties the
 * slot to a character and creates the hold, so it must come before a press on the deploy card.
 * OnPressSpawn passes the press to DeployHold, which calls Deploy with the count reached.
 * UpdateBtn works out the whole display afresh from the battle, the user's data and BtnLock, so
 * handlers that change these call it afterwards, and cooldowns call it when they end.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// One slot of the army. It deploys while its soldiers are away and gives their order once they are out: a charge, the
/// archers' volleys, or for the commander's slot the catapult.
/// </summary>
public sealed partial class UIItemCtrlArmy : UIBaseItem
{
    /// <summary>
    /// Seconds before the item skill's factor is applied; GetMaxGoTime gives the time in force.
    /// </summary>
    const float GoCooltime = 10;
    const float CatapultCooltime = 30;

    public UiWidget Locked = null!;
    public UiLabel LabelLocked = null!;
    public UiButton BtnSpawn = null!;
    public UICooltimeButton BtnGo = null!;
    public UiButton BtnShoot = null!;
    public UICooltimeButton BtnHeroSkill = null!;
    public UiLabel Text = null!;
    public UiTable TableBS = null!;
    public UiLabel TextBSValue = null!;
    public UiSprite Portrait = null!;
    public UiSprite SpawnArmyIcon = null!;
    public UiSprite GoArmyIcon = null!;
    public UiSprite GoArmyIconFill = null!;
    public ColorTween ShootTween = null!;
    public UiLabel ShootAuto = null!;
    public UiSprite TutorialSpawn = null!;
    public UiSprite TutorialSpawnTouch = null!;

    DeployHold _hold = null!;

    public eSpawnType SpawnType { get; private set; }
    public string? CharId { get; private set; }

    /// <summary>The price of one soldier.</summary>
    public int SpawnBS { get; private set; } = 1;

    /// <summary>
    /// Set through SetBtnLock, because the buttons take up a change only when UpdateBtn runs.
    /// </summary>
    public bool BtnLock { get; private set; }

    const string ChargingKey = "text_ctrl_charging";

    static bool IsBattle => BattleManager.InBattlePhase;
    bool Unlocked => GameUtil.UnlockedArmy(SpawnType);

    /// <summary>
    /// With a factor of 0.8 the cooldown is 10 * 0.8 = 8 seconds.
    /// </summary>
    public static float GetMaxGoTime() => GoCooltime * ItemSkillManager.Inst.GetTimeFactor(eItemSkillType.ReduceTimeGo);

    public void Init(
        int index, string? charId, Action<UIItemCtrlArmy> pressMove, Action<UIItemCtrlArmy> releaseMove,
        Func<string, float, int, int, IEnumerator<Wait>> pressSpawn, Func<int> releaseSpawn)
    {
        HideTutorial();
        Index = index;
        CharId = charId;
        PressMove = pressMove;
        ReleaseMove = releaseMove;
        _hold = new DeployHold(this, pressSpawn, releaseSpawn, Deploy);
        SpawnType = CHAR.GetSpawnType(charId);
        SpawnBS = ALLY.GetSpawnBS(charId);

        if (GameUtil.GetArmyUnlockLevel(SpawnType, out int level))
            LabelLocked.Text = $"Lv.{level}";
        CtrlIcons.Show(SpawnArmyIcon, CtrlIcons.Deploy(SpawnType));
        // The commander's slot never shows the deploy or charge card, so it needs neither portrait
        // nor charge icons.
        if (SpawnType != eSpawnType.Main)
        {
            CtrlIcons.ShowPortrait(Portrait, charId);
            CtrlIcons.Show(GoArmyIcon, CtrlIcons.Charge(SpawnType));
            CtrlIcons.Show(GoArmyIconFill, CtrlIcons.Charge(SpawnType));
        }

        UpdateBtn();
    }

    /// <summary>Sets the slot up without its move handle.</summary>
    public void InitSurvival(int index)
    {
        HideTutorial();
        Index = index;
        Util.SetActive(Move, false);
        UpdateBtn();
    }

    public void SetBtnLock(bool locked)
    {
        BtnLock = locked;
        UpdateBtn();
    }

    /// <summary>Shows the one control that fits the slot's state.</summary>
    public void UpdateBtn()
    {
        var field = ObjectManager.Inst;
        bool isMain = SpawnType == eSpawnType.Main;
        // The commander counts as always deployed, which keeps the lock and the deploy card off
        // that slot.
        bool deployed = isMain || USER.IsSpawned(SpawnType);
        // Archers without bullets fail this test and so get the charge card, like any other troop.
        bool shoots = deployed && SpawnType == eSpawnType.Archers && USER.Data.BulletCount > 0;
        bool charges = deployed && !isMain && !shoots;
        bool takesOrders = IsBattle && !BtnLock && !field.IsGo(SpawnType);

        // Exactly one of these five is active: the lock or the deploy card before deployment, then
        // the volley or the charge card, and the catapult alone for the commander.
        Util.SetActive(Locked, !deployed && !Unlocked);
        Util.SetActive(BtnSpawn, !deployed && Unlocked);
        Util.SetActive(BtnHeroSkill, isMain);
        Util.SetActive(BtnShoot, shoots);
        Util.SetActive(BtnGo, charges);

        BtnSpawn.Enabled = !BtnLock;
        BtnHeroSkill.IsEnabled = IsBattle && !BtnLock;
        BtnShoot.Enabled = takesOrders;
        ShowVolley(shoots && field.EnableAutoShoot);
        if (charges)
            UpdateGo(takesOrders, Clock.Now - field.GoTime);

        // Unlike the test for the volley card, this one ignores the bullets, so the slot stays
        // pinned for as long as automatic shooting is on.
        bool volleys = SpawnType == eSpawnType.Archers && field.EnableAutoShoot;
        SetLockMove(deployed && (field.IsBattleChar(SpawnType) || volleys));
        UpdateText();
    }

    public void OnPressSpawn()
    {
        if (USER.FindChar(CharId) is not { } army)
            return;
        // Only an army without soldiers needs the price of one up front. With soldiers left, the
        // hold starts whatever the user can pay.
        if (army.Count <= 0 && !USER.EnoughPrice(ePriceType.BS, SpawnBS))
            NOTICE.Show(STRING.Get("text_game_not_enough_bs"));
        else
            _hold.Press(army.Id, GameUtil.GetClassSpawnTime(SpawnType), Deployment.MaxCount, SpawnBS);
    }

    /// <summary>
    /// If the gauge has already ended the hold by itself, this late release counts 0 and deploys
    /// nothing, so one press cannot deploy twice.
    /// </summary>
    public void OnReleaseSpawn() => _hold.Release();

    public void OnCancelSpawn() => _hold.Cancel();

    public void OnGo()
    {
        if (IsBattle && ParentWin is UIWindowCtrl panel)
            panel.Go(SpawnType);
    }

    /// <summary>What a press on the resting charge button is told; null while a lesson or a duel holds the panel.</summary>
    public string? WhyNoCharge()
    {
        if (BtnLock)
            return null;
        if (!IsBattle)
            return STRING.Get(UIWindowCtrl.WaitForFightKey);
        if (ObjectManager.Inst.IsGo(SpawnType))
            return STRING.Get(ChargingKey);
        // Reached only in battle with no charge under way, the state in which UpdateGo gives the
        // button a cooldown to count.
        return STRING.GetFormat("text_ctrl_charge_resting", BtnGo.SecondsLeft);
    }

    /// <summary>What a hold on the charge card is told: it is a deploy that the soldiers on the field make pointless.</summary>
    public string WhyHeldCharge() => STRING.Get("text_ctrl_held_charge");

    public string WhyHeldVolley() => STRING.Get("text_ctrl_held_volley");

    /// <summary>
    /// Volleys have no cooldown, so in battle a charge under way is the one reason left.
    /// </summary>
    public string? WhyNoVolley() =>
        BtnLock ? null : STRING.Get(IsBattle ? ChargingKey : UIWindowCtrl.WaitForFightKey);

    public string? WhyNoCatapult()
    {
        if (BtnLock)
            return null;
        if (!IsBattle)
            return STRING.Get(UIWindowCtrl.WaitForFightKey);
        return BtnHeroSkill.RestingText;
    }

    public void OnShoot()
    {
        // The callbacks cover later changes; the call below shows at once that shooting was
        // switched, with the pulse and the pinned handle.
        ObjectManager.Inst.OnAutoShoot(UpdateText, UpdateBtn);
        UpdateBtn();
    }

    public void OnHeroSkill()
    {
        // UpdateBtn at the end of the cooldown decides afresh whether the button wakes, since the
        // battle may be over by then.
        BtnHeroSkill.StartCooltime(CatapultCooltime, UpdateBtn);
        ObjectManager.Inst.MainChar?.ShootCatapult(true);
    }

    void Deploy(int count)
    {
        // The hold passes only counts above 0, and its press went ahead only after CharId had led
        // to an army.
        Deployment.DeployArmy(CharId!, count, SpawnBS);
        UpdateBtn();
    }

    /// <summary>All slots share one cooldown, which starts with the last charge of any of them.</summary>
    void UpdateGo(bool takesOrders, float sinceLastCharge)
    {
        // The old cooldown is cleared first, then resumed from the time already passed: 4 seconds
        // after a charge, with 10 in all, 6 remain. A button that takes no orders shows no
        // cooldown.
        BtnGo.ResetCooltime();
        BtnGo.IsEnabled = takesOrders;
        float cooltime = GetMaxGoTime();
        if (takesOrders && sinceLastCharge < cooltime)
            BtnGo.SetCooltime(sinceLastCharge, cooltime, UpdateBtn);
    }

    void ShowVolley(bool isOn)
    {
        Util.SetActive(ShootAuto, isOn);
        ShootTween.Enabled = isOn;
        // A stopped tween leaves the arrows at whatever colour the pulse had reached, so white is
        // put back.
        if (!isOn)
            ShootTween.Object.Get<UiWidget>()!.Color = Color.White;
    }

    void UpdateText()
    {
        bool deployed = USER.IsSpawned(SpawnType);
        var army = USER.FindChar(CharId);
        // With no soldiers in stock the slot shows the price, otherwise the stock, such as "12 /
        // 30". An army that is null always lands in the price case when unlocked and not deployed,
        // so the stock case can rely on having one.
        bool showsPrice = Unlocked && !deployed && army is null or { Count: 0 };

        if (SpawnType == eSpawnType.Main)
            Text.Text = STRING.Get("text_atk_catapult");
        else if (showsPrice)
            Text.Text = $"{SpawnBS}";
        else if (Unlocked && !deployed)
            Text.Text = $"{army!.Count} / {army.MaxCount}";
        else if (Unlocked && SpawnType == eSpawnType.Archers && USER.Data.BulletCount > 0)
            Text.Text = $"{USER.Data.BulletCount} / {USER.Data.BulletMax}";
        else
            Text.Text = GameUtil.GetClassName(SpawnType) ?? "";

        // Both labels get the text, though only the one that matches showsPrice is visible.
        TextBSValue.Text = Text.Text;
        Util.SetActive(Text, !showsPrice);
        Util.SetActive(TableBS, showsPrice);
    }

    /// <summary>
    /// The markers are built visible, so both ways of setting up a slot begin by hiding them.
    /// </summary>
    void HideTutorial()
    {
        foreach (var marker in (UiSprite[])[TutorialMove, TutorialMoveTouch, TutorialSpawn, TutorialSpawnTouch])
            Util.SetActive(marker, false);
    }
}
