namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The tab of a kind of gem, with the number owned.</summary>
public sealed class UIItemTabGemItem : UIButtonToggle
{
    public UiLabel[] Titles = [];
    public UiWidget WidgetEnabled = null!, WidgetDisabled = null!;

    public eItemGemType ItemGemType { get; private set; } = eItemGemType.None;

    public bool IsEnabled
    {
        get => button!.Enabled;
        set => button!.Enabled = value;
    }

    public void Set(eItemGemType type)
    {
        ItemGemType = type;
        UpdateInfo();
    }

    public void SetEnable(bool enabled)
    {
        IsEnabled = enabled;
        Util.SetActive(WidgetEnabled, enabled);
        Util.SetActive(WidgetDisabled, !enabled);
    }

    public void UpdateInfo()
    {
        int owned = USER.Inventory.FindGems(ItemGemType).Count;
        string name = STRING.Get(TextKeys.Gem(ItemGemType));
        // The open tab puts its count under the name, so that every tab reads alike however long its name is.
        for (int i = 0; i < Titles.Length; i++)
            Titles[i].Text = $"{name}{(i == 0 ? '\n' : ' ')}({owned}/{GameType.MAX_ITEM_COUNT})";
    }

    public Predicate<UserItem> GetMatch() =>
        item => item.Data?.ItemType == eItemType.Gem && ITEM_GEM.GetItemGemType(item.Id) == ItemGemType;
}
