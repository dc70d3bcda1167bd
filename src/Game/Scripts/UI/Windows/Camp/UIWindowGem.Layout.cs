namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowGem
{
    const int SlotTabs = 13;
    const int KindTabs = 14;
    const int SlotWidth = 272;
    const int SlotHeight = 77;
    internal const int ListWidth = ScreenWidth - SlotWidth - 12;
    const int KindGap = 2;

    /// <summary>The kinds share the width of the list; a name and its count fit one line of it in every language.</summary>
    const int KindWidth = (ListWidth - 4 * KindGap) / 5;
    const int KindHeight = 50;

    /// <summary>One size for every tab; the longest title, "Meisterschaft (10/15)", shrinks a little below it.</summary>
    const int KindTextSize = 13;
    const int KindIconSize = 24;
    const int KindIconLeft = 6;
    const int KindTitleRight = 8;
    const int KindTitleWidth = KindWidth - KindIconLeft - KindIconSize - 2 - KindTitleRight;
    const int KindTitleHeight = 22;

    [Prefab("UI/Windows/UIWindowGem")]
    static void Gems(SceneObject root)
    {
        var window = root.Window<UIWindowGem>(WindowDepth.Popup, popup: true);
        var kinds = Enum.GetValues<eItemGemType>().Where(kind => kind != eItemGemType.None).Select(kind => Kind(window, kind));
        window.Add(Theme.Screen("text_camp_gems", window.Close,
            Column(3, [.. Enumerable.Range(0, (int)eEquipGemType.Count).Select(_ => Socket(window))]).At(Pivot.TopLeft),
            Row(KindGap, [.. kinds]).At(Pivot.TopRight),
            List(Axis.Vertical, ListWidth, ScreenHeight - KindHeight,
                    Grid(LayoutItemGem.RowWidth, LayoutItemGem.RowHeight + 4)).At(Pivot.BottomRight)
                .Add(window.NoList = EmptyNote("icon_make_gem", "text_gem_none")),
            Counter(out window.Page)));
    }

    static UIItemTabGem Socket(UIWindowGem window)
    {
        const int TextWidth = SlotWidth - 138;
        var (icon, gem) = (Slot(48, 48).At(Pivot.Left, 12, 1), Slot(50, 50));
        var title = Text(null, Name, TextWidth, 28).Aligned(Align.Start).At(Pivot.TopLeft, 68, 11);
        var gemName = Text(null, Sized(Value, 16), TextWidth, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 68, 14);
        var empty = Text("text_gem_empty_slot", Small, TextWidth, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 68, 14);
        var tab = Choice<UIItemTabGem>(SlotTabs, window.OnTab, SlotWidth, SlotHeight,
            icon, title, gemName, empty, Icon("frame_empty", 56).At(Pivot.Right, 10, 1).Add(gem));
        (tab.Icon, tab.GemSprite, tab.Title, tab.GemName, tab.Empty) = (icon, gem, title, gemName, empty);
        return tab;
    }

    /// <summary>While the selected slot does not take the kind, the tab shows the slots that do.</summary>
    static UIItemTabGemItem Kind(UIWindowGem window, eItemGemType kind)
    {
        // The name and its count on one line, so that a long name neither wraps nor shrinks away from its neighbours.
        var style = Sized(Caption, KindTextSize);
        var title = Text(null, style, KindTitleWidth, KindTitleHeight).At(Pivot.Right, KindTitleRight);
        var gems = ITEM_GEM.Rows.FindAll(gem => gem.ItemGemType == kind);
        var open = Box(KindWidth, KindHeight)
            .Add(Icon(gems[gems.Count / 2].Sprite, KindIconSize).At(Pivot.Left, KindIconLeft), title);

        // A closed tab is read as readily as an open one: its name at the same size, the slots that take the kind below.
        var dimTitle = Text(null, style with { Color = Muted }, KindWidth - 8, KindTitleHeight).At(Pivot.Top, 0, 2);
        var takers = ITEM_GEM_EQUIP.Rows.Where(slot => slot.ItemGemTypes.Contains(kind))
            .Select(slot => Icon(GameUtil.GetEquipGemSprite(slot.EquipGemType)!, 18));
        var closed = Box(KindWidth, KindHeight).Add(dimTitle, Row(1, [Icon("icon_lock", 16), .. takers]).At(Pivot.Bottom, 0, 4));

        var tab = Tab<UIItemTabGemItem>(KindTabs, window.OnTabItem, KindWidth, KindHeight, open, closed);
        (tab.WidgetEnabled, tab.WidgetDisabled, tab.Titles) = (open, closed, [title, dimTitle]);
        return tab;
    }
}
