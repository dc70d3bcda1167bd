/*
 * Lists the player's gems of one kind at a time and handles their sale. The slot tab decides which
 * kinds are enabled, and the kind tab decides which gems LoadData copies from the inventory into
 * DataList. OnAwake has to number and select the tabs before OnShow calls OnTab, because the
 * current slot and kind are read back from the selected positions. A sale takes the gems out of
 * DataList and the inventory, pays for them and saves.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The gem screen: choose a slot, then one of the kinds that it takes, and set or sell the gems of that kind.</summary>
internal sealed partial class UIWindowGem : UIWindowScrollView<UserItem, LayoutItemGem>
{
    public UiLabel Page = null!;

    // After a sale the next row slides under the pointer.
    readonly DoubleClickGuard _sales = new();

    public UIItemTabGem[] Tabs { get; private set; } = [];
    public UIItemTabGemItem[] ItemTabs { get; private set; } = [];

    /// <summary>
    /// OnAwake gives the tab at index i the enum value i, so a selected index of 2 casts straight
    /// to the value 2.
    /// </summary>
    public eEquipGemType CurTab => (eEquipGemType)Tabs.SelectedIndex();
    public eItemGemType CurItemTab => (eItemGemType)ItemTabs.SelectedIndex();

    public void OnTab()
    {
        LoadData();
        // This may move to another kind, which reloads DataList through OnTabItem, so the list is
        // shown only afterwards.
        UpdateItemTabs();
        ShowList();
    }

    public void OnTabItem()
    {
        LoadData();
        ShowList();
    }

    /// <summary>Enables the kinds that the selected slot takes, and keeps the selected kind if it is one of them.</summary>
    public void UpdateItemTabs()
    {
        if (ITEM_GEM_EQUIP.Get(CurTab)?.ItemGemTypes is not { } accepted)
            return;

        // Read before the loop, which clears the selection that CurItemTab depends on.
        var previous = ItemTabs[(int)CurItemTab];
        foreach (var tab in ItemTabs)
        {
            tab.Set(false);
            tab.SetEnable(accepted.Contains(tab.ItemGemType));
        }
        if (previous.IsEnabled)
        {
            previous.Set(true);
        }
        else if (Array.Find(ItemTabs, tab => tab.IsEnabled) is { } first)
        {
            first.Set(true);
            // DataList still holds the gems of the old kind, so the new kind needs its own load.
            OnTabItem();
        }
    }

    public void LoadData()
    {
        var gems = USER.Inventory.Items.FindAll(ItemTabs[(int)CurItemTab].GetMatch());
        // A gem without a table row has a null strength and sorts last. Equal strengths keep their
        // inventory order, as the sort is stable.
        DataList = [.. gems.OrderByDescending(gem => ITEM_GEM.Get(gem.Id)?.Enhance)];
        UpdatePage();
    }

    public void UpdateInfoItemTabs()
    {
        foreach (var tab in ItemTabs)
            tab.UpdateInfo();
    }

    public override void UpdateWin()
    {
        base.UpdateWin();
        foreach (var tab in Tabs)
            tab.Refresh();
    }

    public void SellItem(List<long> removeKeys)
    {
        // The keys are counted first, so an empty request does not reach the click guard.
        if (removeKeys.Count > 0 && _sales.Accept())
        {
            SoundHelper.Inst.PlaySound(eSoundType.UI_item_sell);
            // DataList is a list of its own, so the sold gems must leave it as well as the
            // inventory.
            DataList.RemoveAll(gem => removeKeys.Contains(gem.Key));
            foreach (var gem in USER.Inventory.GetItems(removeKeys))
            {
                USER.Inventory.DelItem(gem.Key);
                USER.AddBS(ITEM_GEM.GetPrice(gem.Id));
            }
            USER.SAVE(force: true);
            UpdateList(forceMax: true, autoSortPos: false);
            UpdatePage();
        }
        UpdateInfoItemTabs();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        Tabs = [.. Object.GetAllInChildren<UIItemTabGem>(includeInactive: true)];
        ItemTabs = [.. Object.GetAllInChildren<UIItemTabGemItem>(includeInactive: true)];
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].Set((eEquipGemType)i);
        for (int i = 0; i < ItemTabs.Length; i++)
            ItemTabs[i].Set((eItemGemType)i);
        Tabs[0].Set(true);
        ItemTabs[0].Set(true);
    }

    protected override void OnShow()
    {
        base.OnShow();
        OnTab();
        UpdateInfoItemTabs();
    }

    void ShowList()
    {
        InitList(0, forceMax: true, autoSortPos: false);
        Util.RepositionAllTable(this, true);
    }

    /// <summary>
    /// Counts the gems of the selected kind only, the same way the forge's OnGet counts them
    /// against the limit.
    /// </summary>
    void UpdatePage() => Page.Text = $"{DataList.Count} / {GameType.MAX_ITEM_COUNT}";
}
