/*
 * Builds one people's tab as a toggle and assigns its emblem, padlock, name and condition to the
 * fields that Init fills.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemTabArmy
{
    const int PeopleTabs = 11;
    internal const int TabWidth = 146;
    internal const int TabHeight = 90;

    /// <param name="isFirst">Lit from the first frame, until another tab is chosen.</param>
    internal static UIItemTabArmy Tab(Action onSelect, bool isFirst)
    {
        var emblem = Slot(50, 50).At(Pivot.TopLeft, 9, 7);
        // The padlock covers the lower right corner of the emblem: it starts at 40, 34, while the
        // emblem reaches 59, 57.
        var padlock = Icon("icon_lock", 22).At(Pivot.TopLeft, 40, 34);
        var name = Text(null, Sized(Name, 17), TabWidth - 16, 26).At(Pivot.Bottom, 0, 8);
        var condition = Text(null, Sized(Caption, 14) with { Color = Gold }, 88, 44).At(Pivot.TopRight, 4, 10);
        // The widgets are made first because Choice takes them as children, and the tab whose
        // fields must hold them exists only after that call.
        var tab = Choice<UIItemTabArmy>(PeopleTabs, onSelect, TabWidth, TabHeight, emblem, padlock, name, condition);
        (tab.Emblem, tab.Lock, tab.GroupName, tab.UnlockContents) = (emblem, padlock, name, condition);
        tab.startsActive = isFirst;
        return tab;
    }
}
