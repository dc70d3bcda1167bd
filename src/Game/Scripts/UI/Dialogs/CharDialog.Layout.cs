namespace CinderMarch.Scripts.UI.Dialogs;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class CharDialog
{
    const int GaugeWidth = 50;

    // Gauge and name keep to the crown of the helmet: a little higher is the face of the unit in the row behind.
    const float GaugeY = -9;
    const float NameY = 4;

    // The level's box is centred on the badge, and as high as the largest size that text takes on a small window.
    const int LevelBox = 24;
    const int LevelCentre = -9;

    static readonly TextStyle _tiny = new(FontFace.SansBold, 11) { Outline = 1.5f };

    [PoolItem("CharDialog", Preload = 24)]
    static void Health(SceneObject root)
    {
        root.Widget();
        var panel = root.Add<CharDialog>();
        panel.Add(
            panel.Main = Box().Faded(0).Add(
                panel.Gauge = Theme.Art("gauge_track").Size(GaugeWidth, 9).At(6, GaugeY).Add(
                    panel.HPValue = Theme.Art("UI_Gauge_S_Green").Stretch(2).Filled(FillMode.Horizontal),
                    panel.AccL = Theme.Art("hp_acc_01").At(Pivot.Left, -9),
                    panel.AccR = Theme.Art("hp_acc_01").At(Pivot.Right, -9),
                    panel.Lv = Label(null, _tiny).Size(LevelBox, LevelBox).At(Pivot.Left, LevelCentre - LevelBox / 2).Add(
                        panel.LvBadge = Theme.Icon("badge_blue", 20))),
                panel.Name = Label(null, _tiny).Plain().At(4, NameY),
                panel.StatusTable = Row(1).Pivoted(Pivot.Left).At(GaugeWidth - 9, GaugeY)),
            panel.StatusEffect = Label(null, Theme.Value.Resized(17)).Faded(0));
    }
}
