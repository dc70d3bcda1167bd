/*
 * Builds one barracks tab, a toggle with a picture and two lines of text, and assigns them to the
 * fields that SetInfo and SetName fill.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemTabBarracks
{
    const int ShelfTabs = 12;
    const int TabWidth = 188;
    internal const int TabHeight = 66;

    internal static UIItemTabBarracks Tab(Action onSelect)
    {
        var image = Slot(44, 44).At(Pivot.Left, 9, 1);
        // Both lines are 122 wide and end 8 from the right, so they begin at 58, just past the
        // picture's edge at 53.
        var title = Text(null, Sized(Theme.Name, 18), TabWidth - 66, 26).Aligned(Align.Start).At(Pivot.TopRight, 8, 8);
        var name = Text(null, Sized(Small, 13) with { Color = Gold }, TabWidth - 66, 22).Aligned(Align.Start)
            .At(Pivot.BottomRight, 8, 11);
        var tab = Choice<UIItemTabBarracks>(ShelfTabs, onSelect, TabWidth, TabHeight, image, title, name);
        (tab.Image, tab.Title, tab.Name) = (image, title, name);
        return tab;
    }
}
