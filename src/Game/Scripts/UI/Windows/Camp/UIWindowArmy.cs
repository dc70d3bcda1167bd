/*
 * Shows the units of the people whose tab is selected. Init gathers the tabs and cards that the
 * layout built, Show gives the tabs their unlocked groups, and OnTab then fills the cards and the
 * tip from the selected tab. UpdateWin only refreshes the cards, without choosing units again.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items.Camp;

/// <summary>The army screen: a tab for each people, and a card for each of the selected people's four units.</summary>
internal sealed partial class UIWindowArmy : UIWindow
{
    const float DescFadeTime = 0.3f;

    public UiLabel GroupDesc = null!;

    public UIItemTabArmy[] Tabs { get; private set; } = [];
    public UIItemArmy[] Slots { get; private set; } = [];

    public int CurTabIndex => Tabs.SelectedIndex();
    public UIItemTabArmy? CurTab => Tabs.Selected();
    public eGroupType CurGroupType => CurTab?.GroupType ?? eGroupType.DF;

    public override void Init()
    {
        base.Init();
        Tabs = [.. Object.GetAllInChildren<UIItemTabArmy>(includeInactive: true)];
        Slots = [.. Object.GetAllInChildren<UIItemArmy>(includeInactive: true)];
        GroupDesc.Alpha = 0;
    }

    public override void Show()
    {
        // Zip stops at the shorter list, so tabs beyond the unlocked groups get no Init here. This
        // comes before OnTab, which reads the selected tab's group.
        foreach (var (tab, group) in Tabs.Zip(GROUP.GetUnlockedList()))
            tab.Init(group);
        base.Show();
        OnTab();
    }

    public void SetTab(eGroupType groupType)
    {
        Array.Find(Tabs, tab => tab.GroupType == groupType)?.Set(true);
        OnTab();
    }

    public void OnTab()
    {
        // Cards are filled from the left in ALLY's sort order; with fewer units than cards, the
        // rest keep what they showed.
        var units = CHAR.GetArmyByGroup(CurGroupType).OrderBy(unit => ALLY.GetSort(unit.Id));
        foreach (var (card, unit) in Slots.Zip(units))
            card.Set(unit, GROUP.Get(CurGroupType));
        UpdateDesc();
    }

    public void UpdateDesc()
    {
        // A fade still running from the last tab would go on changing the alpha against the new
        // one.
        Util.StopAllTween(GroupDesc, false);
        if (GROUP.Get(CurGroupType)?.Desc is { } tip)
        {
            GroupDesc.Text = $"* {STRING.Get("text_tip")}: {STRING.Get(tip)}";
            Util.PlayTweenAlpha(GroupDesc, 0, 1, DescFadeTime);
        }
        else
        {
            Util.PlayTweenAlpha(GroupDesc, GroupDesc.Alpha, 0, DescFadeTime);
        }
    }

    public void UpdateSlots()
    {
        foreach (var card in Slots)
            card.UpdateUI();
    }

    public override void UpdateWin() => UpdateSlots();

    protected override void OnClose()
    {
        UIWindowManager.UpdateWin<UIWindowCamp>();
        base.OnClose();
    }
}
