/*
 * Builds the tab of one gem slot as a toggle with the slot's icon and title on the left and the
 * framed gem on the right, and assigns them to the fields that Set and UpdateGem fill.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemTabGem
{
    const int SlotTabs = 13;
    internal const int SlotWidth = 272;
    const int SlotHeight = 77;

    internal static UIItemTabGem Tab(Action onSelect)
    {
        // The text covers 68 to 202, which stops 4 short of the gem's frame at 206.
        const int TextWidth = SlotWidth - 138;
        var (icon, gem) = (Slot(48, 48).At(Pivot.Left, 12, 1), Slot(50, 50));
        var title = Text(null, Name, TextWidth, 28).Aligned(Align.Start).At(Pivot.TopLeft, 68, 11);
        var gemName = Text(null, Sized(Value, 16), TextWidth, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 68, 14);
        // This lies exactly where the gem's name does; UpdateGem shows it only while the slot is
        // empty.
        var empty = Text("text_gem_empty_slot", Small, TextWidth, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 68, 14);
        var tab = Choice<UIItemTabGem>(SlotTabs, onSelect, SlotWidth, SlotHeight,
            icon, title, gemName, empty, Icon("frame_empty", 56).At(Pivot.Right, 10, 1).Add(gem));
        (tab.Icon, tab.GemSprite, tab.Title, tab.GemName, tab.Empty) = (icon, gem, title, gemName, empty);
        return tab;
    }
}
