namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.User.Facade;

// The bonuses that advertisements or items grant, and the auto-battle switch.
public sealed partial class UIWindowCtrl
{
    /// <summary>Game seconds of battle that one advertisement's buff lasts.</summary>
    public const float BuffTime = 300;

    public const int AutoBattlesPerAd = 5;
    public const int AutoBattleLevel = 5;

    /// <summary>Said when the player switches off auto battle that an interlude paid for.</summary>
    public const string AutoBattleStillCountsKey = "text_ctrl_auto_still_counts";

    public UiTable AdsTable = null!;
    public UIItemAdsTimer ItemUpPower = null!;
    public UIItemAdsTimer ItemUpBS = null!;
    public UIItemAdsCount ItemAutoBattle = null!;
    public UIItemCtrlBuff ItemUpExp = null!;
    public UiWidget LockUpPower = null!;
    public UiWidget LockUpBS = null!;
    public UiWidget LockAutoBattle = null!;
    public UiWidget WidgetAutoBattle = null!;
    public UIButtonToggle ToggleAutoBattle = null!;

    /// <summary>The factor that item skills put on every deploy step.</summary>
    public float ReduceTimeSpawn { get; private set; } = 1;

    /// <summary>Auto battle is available in this battle.</summary>
    public bool EnableAutoBattle { get; private set; }

    public bool IsAutoBattle => ToggleAutoBattle.value;

    public static void LockAds(bool locked)
    {
        Util.SetActive(This?.LockUpPower, locked);
        Util.SetActive(This?.LockUpBS, locked);
        Util.SetActive(This?.LockAutoBattle, locked);
    }

    public static void StartTimer(UIItemAdsTimer timer, eBonusAdsType type, float remain, float total)
    {
        if (remain > 0)
            timer.StartTimer(remain, total, left => USER.SetBonusRemainTime(type, left));
    }

    public void OnUpBS() => OfferBuff(ItemUpBS, eBonusAdsType.UpBS);

    public void OnUpPower() => OfferBuff(ItemUpPower, eBonusAdsType.UpPower);

    public void OnAutoBattle()
    {
        if (EnableAutoBattle)
            return;
        ItemAutoBattle.SetEnable(false);
        AdsHelper.ShowReward(rewarded =>
        {
            Log.Info($"OnAutoBattle result={rewarded}");
            if (rewarded)
            {
                USER.Data.SetAutoBattleCount(AutoBattlesPerAd);
                // The player has sat through the intermission: what it earned must outlast a crash.
                USER.SAVE(force: true);
            }
            if (!this.IsAlive())
                return;

            if (rewarded)
            {
                ItemAutoBattle.SetCount(AutoBattlesPerAd, AutoBattlesPerAd);
                OfferAutoBattle(switchedOn: true);
            }
            else if (!EnableAutoBattle)
            {
                ItemAutoBattle.SetEnable(true);
            }
        });
    }

    /// <summary>The click handler of the switch; also run when a battle begins with the switch on.</summary>
    public void OnToggleAutoBattle()
    {
        Lock(IsAutoBattle, false);
        if (IsAutoBattle)
        {
            AutoBattleManager.Inst.Play(true);
        }
        else
        {
            AutoBattleManager.Inst.Pause();
            PauseAutoBattle();
            // A battle is counted off as it begins, so a player who switches off at once should not expect it back.
            if (!ItemSkillManager.Inst.HasValue(eItemSkillType.AutoBattle))
                NOTICE.Show(STRING.Get(AutoBattleStillCountsKey));
        }

        USER.Data.IsAutoBattle = IsAutoBattle;
        USER.SAVE(false);
    }

    /// <summary>Drops a deploy that is being counted and stops the volleys.</summary>
    public void PauseAutoBattle()
    {
        EndSpawn();
        if (ObjectManager.Inst.EnableAutoShoot)
            GetItemCtrlArmy(eSpawnType.Archers)?.OnShoot();
    }

    public void StopAutoBattle()
    {
        if (IsAutoBattle)
            PauseAutoBattle();
        Util.SetActive(ToggleAutoBattle, false);
        Lock(false, false);
    }

    protected override void OnShow()
    {
        base.OnShow();
        var skills = ItemSkillManager.Inst;
        InitBuff(ItemUpPower, eBonusAdsType.UpPower, eItemSkillType.UpAtk);
        InitBuff(ItemUpBS, eBonusAdsType.UpBS, eItemSkillType.UpBS);
        InitAutoBattle();
        AdsTable.Reposition();

        ItemUpExp.Init();
        if (skills.GetData(eItemSkillType.UpExp) is { } expSkill)
            ItemUpExp.Set(USER.Inventory.GetItemName(expSkill.ItemKey));
        ReduceTimeSpawn = skills.GetTimeFactor(eItemSkillType.ReduceTimeSpawn);
    }

    /// <summary>An item that carries the skill makes the advertisement needless.</summary>
    static void InitBuff(UIItemAdsTimer timer, eBonusAdsType type, eItemSkillType skill)
    {
        if (ItemSkillManager.Inst.GetData(skill) is { } granted)
        {
            timer.SetStatic(USER.Inventory.GetItemName(granted.ItemKey));
            return;
        }

        timer.ResetTimer();
        StartTimer(timer, type, USER.GetBonusRemainTime(type), BuffTime);
    }

    static void OfferBuff(UIItemAdsTimer timer, eBonusAdsType type)
    {
        timer.SetEnable(false);
        AdsHelper.ShowReward(rewarded =>
        {
            if (rewarded)
            {
                USER.SetBonusRemainTime(type, BuffTime);
                USER.SAVE(force: true);
            }
            if (!timer.IsAlive())
                return;

            if (rewarded)
                StartTimer(timer, type, BuffTime, BuffTime);
            else if (!timer.IsRemain)
                timer.SetEnable(true);
        });
    }

    void InitAutoBattle()
    {
        EnableAutoBattle = false;
        Util.SetActive(ToggleAutoBattle, false);
        bool isOffered = USER.MainChar.Level >= AutoBattleLevel
            && BattleManager.BattleType is eBattleType.Idle or eBattleType.Boss;
        Util.SetActive(WidgetAutoBattle, isOffered);
        if (!isOffered)
            return;

        ItemAutoBattle.ResetCounter();
        if (ItemSkillManager.Inst.HasValue(eItemSkillType.AutoBattle))
            ItemAutoBattle.SetEnable(false);
        else if (UseUpAutoBattle() is > 0 and var left)
            ItemAutoBattle.SetCount(left, AutoBattlesPerAd);
        else
            return;
        OfferAutoBattle(USER.Data.IsAutoBattle);
    }

    /// <summary>Counts off the battle before this one, and gives the auto battles left, this one included.</summary>
    static int UseUpAutoBattle()
    {
        int count = USER.Data.GetAutoBattleCount();
        if (count < 1)
            return 0;
        USER.Data.SetAutoBattleCount(count - 1);
        USER.SAVE(true);
        return count - 1;
    }

    void OfferAutoBattle(bool switchedOn)
    {
        EnableAutoBattle = true;
        Util.SetActive(ToggleAutoBattle, true);
        ToggleAutoBattle.Set(switchedOn);
        if (switchedOn)
            OnToggleAutoBattle();
    }
}
