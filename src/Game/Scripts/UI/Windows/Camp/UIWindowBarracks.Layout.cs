/*
 * Builds the barracks window from code: a row of tabs at the top, the warden's panel at the bottom
 * left and a horizontally scrolling grid of cards beside it. It hands the panel, the vacancy
 * widgets and the page counter to the window's fields, which the window's other half fills. The
 * tabs all report to OnTab, which works out the chosen type for itself.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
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
    internal const int BodyHeight = ScreenHeight - UIItemTabBarracks.TabHeight - 6;
    const int CardGap = 4;

    [Prefab("UI/Windows/UIWindowBarracks")]
    static void Barracks(SceneObject root)
    {
        var window = root.Window<UIWindowBarracks>(WindowDepth.Popup, popup: true);
        // Tabs carry no type here. OnAwake later casts each tab's position to eBarracksType, so
        // this order must match the enum's values, counted from 0.
        var tabs = Enum.GetValues<eBarracksType>().Where(type => type != eBarracksType.None)
            .Select(_ => UIItemTabBarracks.Tab(window.OnTab));
        window.Add(Theme.Screen("text_camp_barracks", window.Close,
            Row(3, [.. tabs]).At(Pivot.Top),
            (window.Warden = UIItemWarden.Panel()).At(Pivot.BottomLeft, 4, 4),
            List(Axis.Horizontal, ScreenWidth - UIItemWarden.PanelWidth - 16, BodyHeight,
                    Grid(LayoutItemBarracks.CardWidth + CardGap, LayoutItemBarracks.CardHeight))
                .At(Pivot.BottomRight)
                .Add(window.Vacancies = Vacancies(
                    LayoutItemBarracks.CardWidth, LayoutItemBarracks.CardHeight, CardGap, "icon_chest", "text_barracks_none")),
            Counter(out window.Page)));
    }
}
