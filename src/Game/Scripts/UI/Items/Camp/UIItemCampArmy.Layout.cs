/*
 * Builds a blank reserve slot and stores its parts in the slot's fields, to be painted later by
 * UpdateUI.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemCampArmy
{
    internal static UIItemCampArmy Reserve()
    {
        var slot = Card(148, 132).Blocking().With<UIItemCampArmy>();
        // The click handler goes on the frame, which holds both the picture and the class icon.
        var portrait =
            Icon("frame_blue", 68).Add(slot.Img = Slot(60, 60), slot.ArmyClass = Slot(28, 28).At(Pivot.TopLeft, -6, -6));
        // The portrait ends at 8 + 68 = 76 and the recruit button starts at 132 - 8 - 46 = 78, so
        // neither can grow without moving the other.
        return slot.Add(
            portrait.At(Pivot.TopLeft, 8, 8).Button(slot.OnClickImg).Sounding(),
            slot.LabelLevel = Text(null, Sized(Name, 16) with { Color = Gold }, 62, 22).At(Pivot.TopRight, 9, 10),
            Bar(60, 12, BarColor.Gold, out slot.ExpFill).At(Pivot.TopRight, 10, 33),
            slot.LabelCount = Text(null, Sized(Value, 15), 64, 22).At(Pivot.TopRight, 8, 49),
            slot.BtnAddCount =
                Button(Tone.Green, 132, 46, slot.OnAddCount, Row(8, Icon("icon_plus", 22), Price(out slot.LabelBS)))
                    .Quiet().At(Pivot.Bottom, 0, 8));
    }
}
