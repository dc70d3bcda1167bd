/*
 * Builds the pooled gem cell and hands its changing parts to the fields of LayoutItemArmyLevelup,
 * whose Init fills them once a window supplies the data.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class LayoutItemArmyLevelup
{
    internal const int GemWidth = 258;
    internal const int GemHeight = 76;

    [PoolItem(nameof(LayoutItemArmyLevelup))]
    static void Gem(SceneObject root)
    {
        var cell = root.ListRow<LayoutItemArmyLevelup>(GemWidth, GemHeight);
        // The tick sits inside the blue plate, so switching Checkbox shows or hides both at once.
        // The button is the whole strip, so a click anywhere on it reaches OnCheck.
        cell.Add(Strip(GemWidth, GemHeight).Add(
                cell.Checkbox = Art("plate_blue").Stretch().Add(Icon("icon_check", 34).At(Pivot.Right, 10)),
                Icon("frame_empty", 60).At(Pivot.Left, 8).Add(cell.Img = Slot(52, 52)),
                cell.Name = Text(null, Value, 140, 28).Aligned(Align.Start).At(Pivot.TopLeft, 76, 11),
                cell.Exp = Text(null, Sized(Body, 15), 140, 24).Aligned(Align.Start).At(Pivot.BottomLeft, 76, 12))
            .Button(cell.OnCheck).Sounding());
    }
}
