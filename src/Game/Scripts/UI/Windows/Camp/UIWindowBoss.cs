/*
 * Lists the unlocked bosses, loading them afresh whenever the window is shown and passing their
 * number to the vacancy widgets.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI.Window;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.UI.LayoutItems;

/// <summary>The list of the bosses that the main character has heard of.</summary>
internal sealed partial class UIWindowBoss : UIWindowScrollView<BossInfo, LayoutItemBoss>
{
    public UiWidget[] Vacancies = [];

    public override void UpdateNoList() => CampUtil.ShowVacancies(Vacancies, DataList.Count);

    protected override void OnShow()
    {
        // DataList has to be set before InitList, which builds the list from it.
        DataList = BOSS.GetUnlcokedList();
        InitList(0, forceMax: true, autoSortPos: false);
        base.OnShow();
    }
}
