/*
 * Fills and runs the barracks list. OnAwake collects the tabs and gives each its type; OnShow
 * makes sure one is selected, then OnTab loads that tab's rows into DataList, rebuilds the list
 * and refreshes the counter. The selected tab is the state that the rest reads: it decides the
 * rows, the arguments of the list calls and how the counter is worked out. SellItem changes the
 * inventory and DataList together, and Close passes changes on to the skills and the camp window.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Objects;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// The barracks: the main character's weapons, shields and armour, and the heroes, supporters and siege engines.
/// </summary>
internal sealed partial class UIWindowBarracks : UIWindowScrollView<BarracksData, LayoutItemBarracks>
{
    /// <summary>
    /// Indexed by the tab's position, so the titles must keep the order of eBarracksType.
    /// </summary>
    static readonly string[] _tabTitles =
        ["text_weapon", "text_shield", "text_armor", "text_hero", "text_sister", "text_catapult"];

    public UiLabel Page = null!;
    public UIItemWarden Warden = null!;
    public UiWidget[] Vacancies = [];

    // After a sale the next card slides under the pointer.
    readonly DoubleClickGuard _sales = new();

    public UIItemTabBarracks[] Tabs { get; private set; } = [];

    /// <summary>
    /// The position of the selected tab doubles as its type, so nothing else has to be kept in step
    /// when the player changes tabs.
    /// </summary>
    public eBarracksType CurTab => (eBarracksType)Tabs.SelectedIndex();
    public bool IsLeftSort => CurTab is eBarracksType.ItemWeapon or eBarracksType.ItemShield;
    /// <summary>
    /// This and IsCharTab compare enum values, so the three item types must stay below Hero and the
    /// three unit types above ItemArmor.
    /// </summary>
    public bool IsItemTab => CurTab < eBarracksType.Hero;
    public bool IsCharTab => CurTab > eBarracksType.ItemArmor;

    /// <summary>
    /// Integer division drops the remainder, and Max keeps the price of the lowest items from being
    /// zero: level 1 gives 1, level 7 gives 3.
    /// </summary>
    public static int GetSellPrice(int itemLevel) => Math.Max(1, itemLevel / 2);

    public void InitTab()
    {
        // Falls back to the first tab where none is selected, so a tab chosen earlier stays chosen
        // when the window is shown again.
        if (Tabs.Selected() is null)
            Tabs[0].Set(true);
        UpdateTab();
    }

    /// <summary>Names on each tab what is in use.</summary>
    public void UpdateTab()
    {
        foreach (var tab in Tabs)
        {
            tab.SetName(tab.MainBarracksType switch
            {
                eBarracksType.ItemWeapon => WornName(eItemEquipType.Weapon),
                eBarracksType.ItemShield => WornName(eItemEquipType.Shield),
                eBarracksType.ItemArmor => WornName(eItemEquipType.Armor),
                eBarracksType.Hero => ServingName(eCharType.Hero),
                eBarracksType.Sister => ServingName(eCharType.Sister),
                _ => ServingName(eCharType.Catapult),
            });
        }
        Warden.UpdateUI();
    }

    public void OnTab()
    {
        LoadDatas();
        InitList(0, forceMax: true, autoSortPos: !IsLeftSort);
        UpdatePage();
    }

    public void LoadDatas() => DataList = CurTab switch
    {
        eBarracksType.ItemWeapon => LoadItem(CurTab, eItemEquipType.Weapon),
        eBarracksType.ItemShield => LoadItem(CurTab, eItemEquipType.Shield),
        eBarracksType.ItemArmor => LoadArmor(),
        eBarracksType.Hero => LoadChar(CurTab, eCharType.Hero),
        eBarracksType.Sister => LoadChar(CurTab, eCharType.Sister),
        _ => LoadChar(CurTab, eCharType.Catapult),
    };

    /// <summary>
    /// Reads the rows afresh and updates the list in place, where OnTab initialises it from index
    /// 0. It leaves the page counter as it was.
    /// </summary>
    public void ReloadData()
    {
        LoadDatas();
        UpdateList(forceMax: true, autoSortPos: !IsLeftSort);
    }

    public void SellItem(long removeKey)
    {
        // The key is tested first, so a call without a valid key does not use up the guard's next
        // accepted click.
        if (removeKey <= 0 || !_sales.Accept())
            return;

        // The row goes even if the inventory no longer holds the item; in that case nothing is
        // paid or saved.
        DataList.RemoveAll(row => row.ItemKey == removeKey);
        if (USER.Inventory.GetItemEquip(removeKey) is { } equip)
        {
            // The item is removed and the price paid before the one save, so the saved state holds
            // both halves of the sale. The price comes from the item fetched above, before its
            // removal.
            USER.Inventory.DelItem(removeKey);
            USER.AddBS(GetSellPrice(equip.Level));
            USER.SAVE(force: true);
        }
        UpdateList(forceMax: true, autoSortPos: false);
        UpdatePage();
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_sell);
    }

    public override void UpdateWin()
    {
        base.UpdateWin();
        UpdateTab();
        UpdateItemAll();
    }

    // The other tabs always list all there is.
    public override void UpdateNoList() => CampUtil.ShowVacancies(Vacancies, IsLeftSort ? DataList.Count : Vacancies.Length);

    public override void Close()
    {
        // Runs before the base class closes the window, so that skills and the camp's army slots
        // reflect what was changed here.
        ItemSkillManager.Inst.UpdateSkill();
        UIWindowManager.UpdateWin<UIWindowCamp>();
        base.Close();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        // Inactive tabs are included because position stands for type: a skipped tab would shift
        // the type and title of those after it.
        Tabs = [.. Object.GetAllInChildren<UIItemTabBarracks>(includeInactive: true)];
        for (int i = 0; i < Tabs.Length; i++)
            Tabs[i].SetInfo((eBarracksType)i, STRING.Get(_tabTitles[i]));
    }

    protected override void OnShow()
    {
        // Must come before OnTab, which depends on a selected tab to choose the rows.
        InitTab();
        OnTab();
        base.OnShow();
    }

    // Every tab counts what is owned; the armour tab also lists the armours still to be found, and counts them as the whole.
    void UpdatePage()
    {
        // Armour rows without a key are not owned. With 12 armours in the table and 3 owned, the
        // armour tab shows "3 / 12"; a hero tab with 5 units shows "5 / 5".
        int owned = CurTab == eBarracksType.ItemArmor ? DataList.Count(row => row.ItemKey != UserItem.NoKey) : DataList.Count;
        Page.Text = $"{owned} / {(IsLeftSort ? GameType.MAX_ITEM_COUNT : DataList.Count)}";
    }

    /// <summary>
    /// Default items sort first, as true precedes false in descending order. The sort is stable, so
    /// within each group the inventory's order remains.
    /// </summary>
    static List<BarracksData> LoadItem(eBarracksType type, eItemEquipType slot) =>
    [
        .. from item in USER.Inventory.GetItems(eItemType.Equipment)
           where item.Equals(slot)
           orderby ITEM_DEFAULT.Has(item.Id) descending
           select BarracksData.CreateItem(type, item),
    ];

    static List<BarracksData> LoadArmor()
    {
        // Makes one row per armour in the data table, in table order. Find takes the first owned
        // match, so a second copy of the same armour gets no row of its own.
        var owned = USER.Inventory.AllArmors();
        return ITEM_ARMOR.Rows.ConvertAll(armor => owned.Find(item => item.Id == armor.ID) is { } item
            ? BarracksData.CreateItem(eBarracksType.ItemArmor, item)
            : BarracksData.CreateItem(eBarracksType.ItemArmor, armor.ID));
    }

    /// <summary>
    /// A unit whose Data is null matches no type and is left out.
    /// </summary>
    static List<BarracksData> LoadChar(eBarracksType type, eCharType charType) =>
        [.. USER.Data.CharList.Where(unit => unit.Data?.CharType == charType)
            .Select(unit => BarracksData.CreateChar(type, unit.Id))];

    static string? WornName(eItemEquipType slot) => ITEM.GetName(USER.MainChar.GetItemId(slot));

    /// <summary>None while the slot's unit has yet to join, as the control panel keeps its button hidden until then.</summary>
    static string? ServingName(eCharType charType)
    {
        if (USER.GetSlotCharData(charType) is not { } unit)
            return null;
        // A unit with no ally entry counts as joined; one with an entry must have reached its
        // unlock level.
        bool joined = ALLY.Get(unit.Id) is not { } ally || ALLY.IsUnlockLevel(ally);
        return joined ? CHAR.GetName(unit) : null;
    }
}
