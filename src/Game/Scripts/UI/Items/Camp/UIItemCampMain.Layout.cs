namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemCampMain
{
    // The widest name that can be typed still fits at the smallest size that text may shrink to, clear of the disc.
    const int NameWidth = 188;

    internal static UIItemCampMain Warden()
    {
        var panel = Box(308, 104).With<UIItemCampMain>();
        return panel.Add(
            Plate(244, 76).At(Pivot.TopRight, 0, 6).Add(
                panel.Name = Text(null, Theme.Name with { Color = Gold }, NameWidth, 28).Plain().OneLine().Aligned(Align.Start)
                    .At(Pivot.TopRight, 14, 8),
                Bar(NameWidth, 20, BarColor.Gold, out panel.ExpFill).At(Pivot.BottomRight, 14, 17)
                    .Add(panel.ExpText = Text(null, Sized(Value, 13), NameWidth - 10, 20))),
            Icon("disc_blue", 104).At(Pivot.TopLeft).Add(panel.CharImg = Slot(84, 84).At(0, 4)),
            LevelPlate(out panel.Level).At(Pivot.TopLeft, 18, 82));
    }
}
