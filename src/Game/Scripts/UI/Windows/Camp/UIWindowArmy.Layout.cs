/*
 * Builds the army window: a tab for each GROUP row, a card for each entry of ArmyUnlockedLevel,
 * and the well for the group's tip. Tabs and cards are not stored here, as UIWindowArmy.Init finds
 * them among the window's children.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Items.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowArmy
{
    /// <summary>
    /// Four cards and the three gaps of 4 between them, so the well lines up with the row above.
    /// </summary>
    const int CardsWidth = 4 * UIItemArmy.CardWidth + 3 * 4;

    [Prefab("UI/Windows/UIWindowArmy")]
    static void Army(SceneObject root)
    {
        var window = root.Window<UIWindowArmy>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Screen("text_camp_army", window.Close,
            Grid(UIItemTabArmy.TabWidth + 2, UIItemTabArmy.TabHeight + 3, 2,
                    [.. GROUP.Rows.Select((_, index) => UIItemTabArmy.Tab(window.OnTab, index == 0))])
                .At(Pivot.TopLeft),
            Row(4, [.. GameUtil.ArmyUnlockedLevel.Select(_ => UIItemArmy.Unit())]).At(Pivot.TopRight),
            Well(CardsWidth, 58).At(Pivot.BottomRight).Add(window.GroupDesc = Text(null, Sized(Body, 17), CardsWidth - 28, 52))));
    }
}
