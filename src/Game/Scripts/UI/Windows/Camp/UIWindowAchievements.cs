/*
 * Lists the achievement rows, sorted afresh whenever the window is shown or updated, so that a row
 * moves as its state changes.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.User.Facade;

/// <summary>The achievements: first those with a reward to collect, then the open ones, then the collected.</summary>
internal sealed partial class UIWindowAchievements : UIWindowScrollView<AchievementsInfo, LayoutItemAchievements>
{
    public override void UpdateWin()
    {
        base.UpdateWin();
        UpdateList();
    }

    public void UpdateList()
    {
        // False sorts before true: a waiting reward gives (false, false), an open row (false,
        // true), a collected one true first. Ties keep the table's order.
        DataList = [.. ACHIEVEMENTS.Rows.OrderBy(row => USER.IsDoneAchievements(row.Index))
            .ThenBy(row => !USER.IsRewardAchievements(row.Index))];
        InitList(0, forceMax: true, autoSortPos: false);
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateList();
    }
}
