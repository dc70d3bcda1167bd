/*
 * Builds the gem window: a column of slot tabs on the left, a row of gem kind tabs at the top
 * right, and below that a scrolling grid of gem rows. The note for an empty list and the page
 * counter go into the window's fields. Slot tabs report to OnTab and kind tabs to OnTabItem.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowGem
{
    /// <summary>
    /// The width left beside the slot tabs, less a margin of 12.
    /// </summary>
    internal const int ListWidth = ScreenWidth - UIItemTabGem.SlotWidth - 12;
    internal const int KindGap = 2;

    [Prefab("UI/Windows/UIWindowGem")]
    static void Gems(SceneObject root)
    {
        var window = root.Window<UIWindowGem>(WindowDepth.Popup, popup: true);
        // Each kind tab is given its own kind, and None gets no tab.
        var kinds = Enum.GetValues<eItemGemType>().Where(kind => kind != eItemGemType.None)
            .Select(kind => UIItemTabGemItem.Tab(window.OnTabItem, kind));
        // Makes as many slot tabs as the value of Count. They are told no type, so their order is
        // what sets them apart here.
        var slots = Enumerable.Range(0, (int)eEquipGemType.Count).Select(_ => UIItemTabGem.Tab(window.OnTab));
        window.Add(Theme.Screen("text_camp_gems", window.Close,
            Column(3, [.. slots]).At(Pivot.TopLeft),
            Row(KindGap, [.. kinds]).At(Pivot.TopRight),
            List(Axis.Vertical, ListWidth, ScreenHeight - UIItemTabGemItem.KindHeight,
                    Grid(LayoutItemGem.RowWidth, LayoutItemGem.RowHeight + 4)).At(Pivot.BottomRight)
                .Add(window.NoList = EmptyNote("icon_make_gem", "text_gem_none")),
            Counter(out window.Page)));
    }
}
