namespace CinderMarch.Scripts.Managers.Battle;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// One wave of a battle as a chain of virtual steps: spawn, halt, fight until the field is clear, end.
/// Each battle mode replaces the steps that it plays differently.
/// </summary>
internal partial class BattleManager : Singleton<BattleManager>
{
    /// <summary>Game seconds between two looks at a condition that the battle waits for.</summary>
    protected const float PollTime = 0.1f;

    const int KillsPerBonus = 10;

    /// <summary>The parent of a wave's enemies.</summary>
    public Transform SpawnNode = null!;

    public static eBattleType BattleType { get; private set; }
    public static Dictionary<eGroupType, List<CharInfo>> EnemyDatas { get; private set; } = [];

    /// <summary>The boss being fought; in the endless modes, the one drawn last.</summary>
    public static string? BossId { get; protected set; }

    /// <summary>True when there is a battle and its fighting phase runs.</summary>
    public static bool InBattlePhase => IsValid && Inst.IsBattle;

    /// <summary>The item that a dying boss left in the inventory.</summary>
    public UserItem? DropItem { get; set; }

    /// <summary>True during the fighting phase of a wave.</summary>
    public bool IsBattle { get; private set; }

    public List<BaseChar> SpawnedEnemys { get; } = [];

    /// <summary>The level that the enemies are measured against.</summary>
    public int FixedLevel { get; protected set; } = 1;

    public int KillCount { get; private set; }

    public virtual bool IsFences => false;

    /// <summary>Makes the manager of the mode from its resource.</summary>
    public static void Create(eBattleType battleType, Dictionary<eGroupType, List<CharInfo>> enemyDatas, string? bossId)
    {
        BattleType = battleType;
        EnemyDatas = enemyDatas;
        BossId = bossId;
        Create(battleType switch
        {
            eBattleType.Boss => BOSS.GetBattleClass(bossId),
            eBattleType.Survival => nameof(SurvivalBattleManager),
            eBattleType.Hero => nameof(HeroBattleManager),
            _ => nameof(IdleBattleManager),
        });
    }

    /// <summary>Ends an endless battle where it stands and shows what the player achieved.</summary>
    public static void HaltAndShowResult()
    {
        if (IsValid)
            Inst.StopAll();
        if (BgManager.IsValid)
            BgManager.Inst.StopAll();
        UIWindowManager.Show<UIWindowResult>();
        UiPointer.IgnoreController = true;
    }

    /// <summary>Starts the next wave.</summary>
    public virtual void Play() => Run(_Play());

    public BaseChar? FindBoss() => SpawnedEnemys.Find(enemy => enemy.CharId == BossId);

    /// <summary>Finds the most badly wounded enemy soldier.</summary>
    public bool FindHealTarget([NotNullWhen(true)] out BaseChar? target)
    {
        target = SpawnedEnemys
            .Where(enemy => BaseChar.IsValid(enemy) && enemy.CharType == eCharType.Army && enemy.HPRate < 1)
            .MinBy(enemy => enemy.HPRate);
        return target is not null;
    }

    public void AddKillCount() => KillCount++;

    public int GetBonusBS() => GameStateManager.Inst.IsSurvival ? KillCount + KillCount / KillsPerBonus : 0;

    /// <summary>The commander calls the halt in front of the enemy.</summary>
    public void StopChars()
    {
        ObjectManager.Inst.StopChars();
        MainChar.ShowMsg(
            Util.Rand(50, 100) ? "text_msg_main_order_stop_01" : "text_msg_main_order_stop_02", eAnimClipType.Skl02);
    }

    /// <summary>Opens or closes the fighting phase, and the control panel with it.</summary>
    public void SetBattle(bool value)
    {
        IsBattle = value;
        UIWindowCtrl.Enable(value);
        UIWindowCtrl.UpdateCtrl();
    }

    /// <summary>Gives the enemy what it won in a duel. Only boss battles have duels.</summary>
    public virtual void UpdateQTEBuff(eBuffType bossBuffType)
    {
    }

    /// <summary>Calls an army skill down on the target. Only the endless modes have army skills.</summary>
    public virtual void OnSurvivalSkill(
        BaseChar owner, BaseChar target, eArmyClass armyClass, int count, float scale, float range)
    {
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Init(USER.MainChar.Level);
    }

    protected virtual void Init(int fixedLevel)
    {
        FixedLevel = fixedLevel;
        ReadEnemyModels();
    }

    protected virtual IEnumerator<Wait> _Play()
    {
        yield return Wait.For(_BeforePlay());
        yield return Wait.For(_AfterPlay());
    }

    protected virtual IEnumerator<Wait> _BeforePlay() => _SpawnEnemys();

    protected virtual IEnumerator<Wait> _AfterPlay()
    {
        StopChars();
        yield return Wait.For(_Battle());
    }

    protected virtual IEnumerator<Wait> _Battle()
    {
        SetBattle(true);
        BeforeBattle();
        yield return Wait.For(_StartEnemyAI());

        ObjectManager.Inst.ResetBattle();
        SetBattle(false);
        AfterBattle();
        yield return Wait.For(_EndBattle());
    }

    protected virtual void BeforeBattle()
    {
        if (USER.IsSpawned(eSpawnType.Hero) && !IsFences)
            ObjectManager.Inst.Go(eSpawnType.Hero);
    }

    protected virtual void AfterBattle()
    {
    }

    protected virtual IEnumerator<Wait> _EndBattle()
    {
        UIWindowManager.Show<UIWindowResult>();
        yield return Wait.Frame;
    }

    /// <summary>Shows the boss's drop, if there was one, and waits until the player has seen it.</summary>
    protected IEnumerator<Wait> _ShowDropItem(BossInfo? boss)
    {
        if (DropItem is null || boss is null || UIWindowManager.Find<UIWindowItemReward>() is not { } reward)
            yield break;
        reward.Show(boss.DropItems, DropItem.Key);
        while (reward.IsAlive() && reward.IsShow())
            yield return Wait.Frame;
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        BattleType = eBattleType.Idle;
        EnemyDatas = [];
        BossId = null;
    }
}
