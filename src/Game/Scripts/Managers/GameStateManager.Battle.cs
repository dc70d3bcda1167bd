/*
 * Sets up everything a battle needs when its state is entered. The Init methods for each mode
 * choose type, music, background and boss, and all of them end in InitBattle, which creates the
 * managers and windows in a fixed order. CreateEnemyDatas reads CurState and BossId, so both must
 * already describe the battle being entered.
 */
namespace CinderMarch.Scripts.Managers;

using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User.Facade;

// Building a battle state.
internal sealed partial class GameStateManager
{
    const int MaxEnemyGroups = 3;

    /// <summary>The enemy groups that the battle being entered draws its waves from; none in the camp.</summary>
    public Dictionary<eGroupType, List<CharInfo>>? CreateEnemyDatas() => CurState switch
    {
        eGameState.Camp => null,
        eGameState.Boss => CreateBossArmy(BOSS.Get(BossId)),
        _ => Util.Rand(CHAR.GetCurEnemyGroups(), MaxEnemyGroups)!.ToDictionary(group => group, CHAR.GetCurEnemys),
    };

    /// <summary>
    /// Starts with the boss's own group and sorts the extra soldiers into theirs. With group A and
    /// extras from A, B and B, A grows by one and B is made with two. An unknown boss gives no
    /// groups.
    /// </summary>
    static Dictionary<eGroupType, List<CharInfo>> CreateBossArmy(BossInfo? boss)
    {
        Dictionary<eGroupType, List<CharInfo>> groups = [];
        if (boss is null)
            return groups;

        groups[boss.SpawnGroupType] = CHAR.GetArmyByGroup(boss.SpawnGroupType);
        foreach (string id in boss.SpawnArmys)
        {
            // Ids without a character entry are skipped; an id listed twice is added twice.
            if (CHAR.Get(id) is not { } soldier)
                continue;
            if (!groups.TryGetValue(soldier.GroupType, out var group))
                groups[soldier.GroupType] = group = [];
            group.Add(soldier);
        }

        return groups;
    }

    void InitIdle() => InitFieldBattle(eBattleType.Idle);

    void InitSurvival() => InitFieldBattle(eBattleType.Survival);

    void InitHero() => InitFieldBattle(eBattleType.Hero);

    void InitFieldBattle(eBattleType type) => InitBattle(type, eBGMType.BGM_idle, USER.Data.SelectedBgType, null);

    void InitBoss()
    {
        InitBattle(eBattleType.Boss, BOSS.GetBGM(BossId), BOSS.GetBgType(BossId), BossId);
        // The duel parts come after InitBattle because the scenes use ObjectManager's camera.
        UIWindowQTE.Create();
        QTEManager.Create();
    }

    void InitBattle(eBattleType type, eBGMType music, eBgType background, string? bossId)
    {
        SoundHelper.Inst.PlayBGM(music, 1);
        // The results are dropped; the calls matter only for what Find itself does with these
        // collections.
        SpriteCollectionManager.Inst.Find("EffectUI", true);
        SpriteCollectionManager.Inst.Find("Effect", true);
        UIWindowManager.Show<UIWindowGameMain>();

        BattleManager.Create(type, CreateEnemyDatas() ?? [], bossId);
        BattleLogManager.Create();
        // Hands over background, type and boss before Create makes the manager.
        ObjectManager.InitPlayData(background, type, bossId);
        ObjectManager.Create();
        AutoBattleManager.Create();
        UIWindowManager.Show<UIWindowCtrl>();
    }
}
