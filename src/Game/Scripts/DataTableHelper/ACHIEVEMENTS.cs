/*
 * Finds achievements whose condition the player's record now meets, stores them as rewards to
 * collect, and reports and announces them. Check drives it all: it filters the rows of one type
 * through IsMet, which picks the matching Check method and parses the row's Value for it. New
 * entries go into USER.Data.RewardAchievements and are saved before the popup coroutine starts, so
 * the record does not depend on the notices being shown.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.Engine.Time;
using CinderMarch.framework;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Social;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.MessageHelper;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User.Facade;

/// <summary>The achievements: noticing, recording and announcing those that the player reaches.</summary>
public abstract class ACHIEVEMENTS : TableAccess<AchievementsInfoTable, int, AchievementsInfo>
{
    const int CompletePercent = 100;

    public static AchievementsInfo? Get(int index) => Row(index);

    public static AchievementsInfo? Get(string? id) => Rows.Find(row => row.Id == id);

    /// <summary>
    /// Records and announces every achievement of the kind that has just been reached. Rewards are collected in the camp.
    /// </summary>
    /// <param name="value">Not needed: every condition is read from the player's record.</param>
    public static void Check(eAchievementsType type, string? value = null)
    {
        // Rows already done or waiting as a reward are left out, so repeated calls do not add or
        // announce them again.
        var reached = Rows.FindAll(row =>
            row.AchievementsType == type && !USER.IsDoneAchievements(row.Index) && !USER.IsRewardAchievements(row.Index)
                && IsMet(row));
        if (reached.Count == 0)
            return;

        foreach (var row in reached)
        {
            USER.Data.RewardAchievements.Add(row.Index);
            USER.SAVE(force: true);
            SocialServiceManager.Inst.ReportProgress(row.Id, CompletePercent, null);
        }
        // One coroutine gets the whole list, so several achievements reached together are
        // announced in turn.
        UIWindowManager.Inst.Run(_PopupAchievementsMsg(reached));
    }

    public static bool CheckBattleCount(int value) => USER.Data.BattleCount >= value;

    public static bool CheckEquipSet(eItemSetType itemSetType)
    {
        var worn = USER.Inventory.GetItemIds(USER.MainChar.GetAllEquipedKeys());
        var needed = ITEM_SKILL.GetSetIds(itemSetType);
        // TrueForAll is true for an empty list, so without the first test a set with no items
        // would count as worn.
        return needed.Count > 0 && worn.Count >= needed.Count && needed.TrueForAll(worn.Contains);
    }

    public static bool CheckLevelUp(int level) => USER.MainChar.Level >= level;

    public static bool CheckKillBoss(string? bossId) => USER.GetBossDieCount(bossId) > 0;

    public static bool CheckCollectBS(long bs) => USER.Data.GetBS() >= bs;

    /// <summary>
    /// Value is text whose meaning depends on the type: a number, a set name or a boss id. A type
    /// without a case is never met.
    /// </summary>
    static bool IsMet(AchievementsInfo row) => row.AchievementsType switch
    {
        eAchievementsType.BattleCount => CheckBattleCount(row.Value.ToInt32()),
        eAchievementsType.EquipSet => CheckEquipSet(row.Value.ToEnum<eItemSetType>()),
        eAchievementsType.LevelUp => CheckLevelUp(row.Value.ToInt32()),
        eAchievementsType.KillBoss => CheckKillBoss(row.Value),
        eAchievementsType.CollectBS => CheckCollectBS(row.Value.ToInt64()),
        _ => false,
    };

    static IEnumerator<Wait> _PopupAchievementsMsg(List<AchievementsInfo> rewards)
    {
        // The camp window may not be open, in which case the notice mark is skipped and the
        // messages still run.
        UIWindowManager.Find<UIWindowCamp>()?.EnableAchievementsNotice(true);
        foreach (var row in rewards)
        {
            NOTICE.Show(STRING.GetFormat("text_achievements_complete", STRING.Get(row.Name)));
            // Waits frame by frame until the current notice closes before the next one is shown.
            while (NOTICE.IsShow)
                yield return Wait.Frame;
        }
    }
}
