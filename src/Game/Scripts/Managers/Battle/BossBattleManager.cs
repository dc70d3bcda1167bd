namespace CinderMarch.Scripts.Managers.Battle;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.UI.Popups;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// A boss battle: one wave behind a column of fences. The enemy only shoots while they stand, and fights in earnest
/// once they have fallen.
/// </summary>
internal partial class BossBattleManager : BattleManager
{
    /// <summary>The fences stand this many columns before the last.</summary>
    const int FenceInset = 5;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    static readonly int[] SpawnCounts = [3, 2, 1];
    static readonly float[] SpawnCountRates = [80, 15, 5];
#pragma warning restore IDE1006

    /// <summary>The boss of the latest boss battle. It is never cleared, so readers test that it is valid.</summary>
    public static BossChar? Boss { get; private set; }

    public UserBoss UserBossData { get; private set; } = null!;
    public BossInfo BossData { get; private set; } = null!;

    /// <summary>Fences and towers. They do not count as enemies that have to be cleared.</summary>
    public List<BaseChar> Fences { get; } = [];

    public override bool IsFences => Fences.Count > 0;

    /// <summary>True while the boss still commands: charges, reinforcements, volleys and duels all end with it.</summary>
    public bool PossibleSpawn => IsBattle && BaseChar.IsValid(Boss);

    public override int CalEnemyCount() => BossData.SpawnCountMin == BossData.SpawnCountMax
        ? BossData.SpawnCountMin
        : Util.RandRate(SpawnCounts, SpawnCountRates).Clamp(BossData.SpawnCountMin, BossData.SpawnCountMax);

    protected override void OnAwake()
    {
        UserBossData = USER.FindBoss(BossId) ?? throw new InvalidOperationException($"The player has not met boss {BossId}.");
        BossData = UserBossData.BossData!;
        Init(UserBossData.Level);
    }

    protected override IEnumerator<Wait> _BeforePlay()
    {
        UIWindowHud.InitBoss(BossId);
        yield return Wait.For(base._BeforePlay());
        AdoptBoss();
        SpawnFence();
        yield return Wait.For(_WaitEnterChars());
    }

    /// <summary>Picks the boss out of the spawned enemies.</summary>
    protected void AdoptBoss() => Boss = SpawnedEnemys.Find(enemy => enemy.CharType == eCharType.Main) as BossChar;

    protected virtual IEnumerator<Wait> _WaitEnterChars() => EnterChars()._WaitArrival();

    protected virtual WalkIn EnterChars() => new WalkIn().FromRight(SpawnedEnemys).FromLeft(ObjectManager.Inst.SpawnedChars);

    protected override IEnumerator<Wait> _StartEnemyAI()
    {
        Run(_StartEnemyAI_TowerAtk());
        Run(_StartEnemyAI_AtkRange());
        while (IsFences)
        {
            yield return Wait.Seconds(PollTime);
            DropFallen(Fences);
        }

        ObjectManager.Inst.RespawnHero();
        yield return Wait.For(base._StartEnemyAI());
    }

    protected override void ClearEnemyAI()
    {
        base.ClearEnemyAI();
        CurSpawnQueue = eSpawnType.None;
    }

    protected override void AfterBattle() => UserBossData.ChangeNext();

    protected override IEnumerator<Wait> _EndBattle()
    {
        yield return Wait.For(_LockControls());
        GameCtrl.SetPause(true);
        yield return Wait.For(_ShowSpoils());
    }

    /// <summary>Lets the level-ups that the victory brought play out, then takes the controls from the player.</summary>
    protected static IEnumerator<Wait> _LockControls()
    {
        while (UIPopupLevelUp.Playing)
            yield return Wait.Frame;
        UIWindowHud.This?.BtnPause.Enabled = false;
        UIWindowCtrl.This?.Lock(true, true);
    }

    protected IEnumerator<Wait> _ShowSpoils()
    {
        yield return Wait.For(_ShowDropItem(BossData));
        UIWindowManager.Show<UIWindowResult>();
    }

    void SpawnFence()
    {
        Fences.Clear();
        int col = LastColumn - FenceInset;
        foreach (var (row, charData) in BOSS.GetFences(BossData).Index())
        {
            var pos = BgManager.Inst.GetPos(col, row);
            if (charData is null
                || ObjectManager.CreateChar(charData.ClassName, pos, charData, FixedLevel, SpawnNode) is not { } fence)
                continue;
            Station(fence, col, row, pos);
            Fences.Add(fence);
        }
    }

    [ResetsStatics]
    static void ResetStatics() => Boss = null;
}
