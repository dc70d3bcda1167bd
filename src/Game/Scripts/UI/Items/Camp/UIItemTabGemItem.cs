/*
 * Shows one kind of gem with the number owned, on one of two faces. Set fixes the kind and writes
 * the title, UpdateInfo counts the inventory again for the current kind, and SetEnable sets the
 * button's state and the visible face together.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using System.Text;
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
internal sealed partial class UIItemTabGemItem : UIButtonToggle
{
    /// <summary>The same in every language.</summary>
    static readonly CompositeFormat _kindAndCount = CompositeFormat.Parse("{0} ({1}/{2})");

    /// <summary>
    /// One label from each face. UpdateInfo writes to both, the hidden one too, so swapping the
    /// faces needs no new text.
    /// </summary>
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
        string title = string.Format(STRING.Culture, _kindAndCount, name, owned, GameType.MAX_ITEM_COUNT);
        foreach (var label in Titles)
            label.Text = title;
    }

    /// <summary>
    /// The lambda reads ItemGemType when it runs, so a predicate kept across a later Set matches
    /// the new kind. An item without data never matches.
    /// </summary>
    public Predicate<UserItem> GetMatch() =>
        item => item.Data?.ItemType == eItemType.Gem && ITEM_GEM.GetItemGemType(item.Id) == ItemGemType;
}
