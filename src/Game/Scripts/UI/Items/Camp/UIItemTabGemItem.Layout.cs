namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemTabGemItem
{
    const int KindTabs = 14;

    /// <summary>The kinds share the width of the list; a name and its count fit one line of it in every language.</summary>
    const int KindWidth = (UIWindowGem.ListWidth - 4 * UIWindowGem.KindGap) / 5;
    internal const int KindHeight = 50;

    /// <summary>One size for every tab; the longest title, "Meisterschaft (10/15)", shrinks a little below it.</summary>
    const int KindTextSize = 13;
    const int KindIconSize = 24;
    const int KindIconLeft = 6;
    const int KindTitleRight = 8;
    const int KindTitleWidth = KindWidth - KindIconLeft - KindIconSize - 2 - KindTitleRight;
    const int KindTitleHeight = 22;

    /// <summary>While the selected slot does not take the kind, the tab shows the slots that do.</summary>
    internal static UIItemTabGemItem Tab(Action onSelect, eItemGemType kind)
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

        var tab = Theme.Tab<UIItemTabGemItem>(KindTabs, onSelect, KindWidth, KindHeight, open, closed);
        (tab.WidgetEnabled, tab.WidgetDisabled, tab.Titles) = (open, closed, [title, dimTitle]);
        return tab;
    }
}
