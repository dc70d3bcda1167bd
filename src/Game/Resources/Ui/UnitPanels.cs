/*
 * Builds the small panels that follow units: the health gauge, the status icons, the counter mark,
 * the icon message and the speech bubble. Each pool method makes the root a widget, adds the panel
 * component and then stores the changing widgets in its fields. Offsets count from the followed
 * point, with positive y upwards.
 */
namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>What floats over the units. Each panel's origin lies on the point of the unit that it follows.</summary>
static class UnitPanels
{
    const int GaugeWidth = 50;

    // Gauge and name keep to the crown of the helmet: a little higher is the face of the unit in the row behind.
    const float GaugeY = -9;
    /// <summary>
    /// Sets the name 13 above the middle of the gauge; change it together with GaugeY.
    /// </summary>
    const float NameY = 4;

    static readonly TextStyle Tiny = new(FontFace.SansBold, 11) { Outline = 1.5f };

    [PoolItem("CharDialog", Preload = 24)]
    static void Health(SceneObject root)
    {
        root.Widget();
        var panel = root.Add<CharDialog>();
        // The gauge is centred at 6 and ends at 31, and its right ornament reaches 40. The status
        // table therefore starts at 50 - 9 = 41 and, pivoted on its left, grows away from the
        // gauge. StatusEffect lies outside Main with a transparency of its own, so it can show
        // while the gauge is faded out.
        panel.Add(
            panel.Main = Box().Faded(0).Add(
                panel.Gauge = Theme.Art("gauge_track").Size(GaugeWidth, 9).At(6, GaugeY).Add(
                    panel.HPValue = Theme.Art("UI_Gauge_S_Green").Stretch(2).Filled(FillMode.Horizontal),
                    panel.AccL = Theme.Art("hp_acc_01").At(Pivot.Left, -9),
                    panel.AccR = Theme.Art("hp_acc_01").At(Pivot.Right, -9),
                    panel.Lv = Label(null, Tiny).Size(20, 14).At(Pivot.Left, -19).Add(
                        panel.LvBadge = Theme.Icon("badge_blue", 20))),
                panel.Name = Label(null, Tiny).Plain().At(4, NameY),
                panel.StatusTable = Row(1).Pivoted(Pivot.Left).At(GaugeWidth - 9, GaugeY)),
            panel.StatusEffect = Label(null, Theme.Value.Resized(17)).Faded(0));
    }

    [PoolItem(nameof(UIItemStatus))]
    static void Status(SceneObject root)
    {
        // Used for both root and icon, so the space taken in a row matches the picture.
        const int Size = 18;
        root.Widget(Size, Size);
        var status = root.Add<UIItemStatus>();
        status.Add(status.Icon = Sprite(Theme.Atlas, null).Size(Size, Size));
    }

    [PoolItem("CounterDialog", Preload = 24)]
    static void Counter(SceneObject root)
    {
        root.Widget();
        var panel = root.Add<CounterDialog>();
        // The icon has no sprite name yet, and Main starts transparent, so a new panel shows
        // nothing until its class sets both.
        panel.Add(panel.Main = Box().Faded(0).Add(panel.Icon = Sprite(Theme.Atlas, null).Size(30, 30).At(0, -26)));
    }

    [PoolItem("IconMsgDialog", Preload = 3)]
    static void IconMessage(SceneObject root)
    {
        root.Widget().Raised();
        var panel = root.Add<IconMsgDialog>();
        // Icon and text share a row, so the text's place follows from the icon's width.
        panel.Add(panel.Main = Box().Faded(0).Add(panel.Line = Row(2,
            panel.Icon = Theme.Icon("icon_gold_star", 28),
            panel.Msg = Label(null, Theme.Heading.Resized(18)))));
    }

    [PoolItem("MsgDialog", Preload = 2)]
    static void Speech(SceneObject root)
    {
        root.Widget().Raised();
        var panel = root.Add<MsgDialog>();
        // The bubble is stretched from the label, 32 wider and 37 taller, so it fits a speech of
        // whatever length.
        panel.Add(panel.Label = Label(null, new TextStyle(FontFace.Serif, 17) { Color = Theme.Sepia }).Aligned(Align.Center).Add(
            panel.Sprite = Theme.Art("bubble").Stretch(-16, -10, -16, -27)));
    }
}
