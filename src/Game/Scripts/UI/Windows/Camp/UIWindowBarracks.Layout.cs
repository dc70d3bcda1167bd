namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowBarracks
{
    const int ShelfTabs = 12;
    const int TabWidth = 188;
    const int TabHeight = 66;
    internal const int BodyHeight = ScreenHeight - TabHeight - 6;
    const int WardenWidth = 252;
    const int CardGap = 4;
    const float FigureScale = 150;

    [Prefab("UI/Windows/UIWindowBarracks")]
    static void Barracks(SceneObject root)
    {
        var window = root.Window<UIWindowBarracks>(WindowDepth.Popup, popup: true);
        var tabs = Enum.GetValues<eBarracksType>().Where(type => type != eBarracksType.None).Select(_ => Shelf(window));
        window.Add(Theme.Screen("text_camp_barracks", window.Close,
            Row(3, [.. tabs]).At(Pivot.Top),
            (window.Warden = WardenPanel()).At(Pivot.BottomLeft, 4, 4),
            List(Axis.Horizontal, ScreenWidth - WardenWidth - 16, BodyHeight,
                    Grid(LayoutItemBarracks.CardWidth + CardGap, LayoutItemBarracks.CardHeight))
                .At(Pivot.BottomRight)
                .Add(window.Vacancies = Vacancies(
                    LayoutItemBarracks.CardWidth, LayoutItemBarracks.CardHeight, CardGap, "icon_chest", "text_barracks_none")),
            Counter(out window.Page)));
    }

    static UIItemTabBarracks Shelf(UIWindowBarracks window)
    {
        var image = Slot(44, 44).At(Pivot.Left, 9, 1);
        var title = Text(null, Sized(Name, 18), TabWidth - 66, 26).Aligned(Align.Start).At(Pivot.TopRight, 8, 8);
        var name = Text(null, Sized(Small, 13) with { Color = Gold }, TabWidth - 66, 22).Aligned(Align.Start)
            .At(Pivot.BottomRight, 8, 11);
        var tab = Choice<UIItemTabBarracks>(ShelfTabs, window.OnTab, TabWidth, TabHeight, image, title, name);
        (tab.Image, tab.Title, tab.Name) = (image, title, name);
        return tab;
    }

    static UIItemWarden WardenPanel()
    {
        const int SceneHeight = 400;
        var panel = Box(WardenWidth, BodyHeight - 8).With<UIItemWarden>();
        var stage = Stage().At(0, -124);
        panel.Stand = stage.Object.AddChild("Stand").Transform;
        panel.Stand.LocalScale = new Vector3(FigureScale);
        return panel.Add(
            Scene("backdrop_alcove", WardenWidth, SceneHeight, stage).At(Pivot.Top),
            Plate(212, 44).At(Pivot.Top, 0, SceneHeight - 36)
                .Add(panel.Name = Text(null, Name with { Color = Gold }, 188, 30).Plain().OneLine().At(0, 2)),
            Row(4, Stat("icon_weapon", "text_power", out panel.Power), Stat("icon_shield", "text_defence", out panel.Defence))
                .At(Pivot.Bottom, 0, -4));
    }

    static UiSprite Stat(string icon, string key, out UiLabel value) =>
        Well(128, 66).Add(
            Icon(icon, 38).At(Pivot.Left, 6),
            Text(key, Small, 76, 22).At(Pivot.TopRight, 6, 8),
            value = Text(null, Sized(Value, 22), 76, 30).At(Pivot.BottomRight, 6, 8));
}
