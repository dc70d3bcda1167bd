namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowAchievements
{
    [Prefab("UI/Windows/UIWindowAchievements")]
    static void Achievements(SceneObject root)
    {
        var window = root.Window<UIWindowAchievements>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Screen("text_camp_achievements", window.Close,
            List(Axis.Vertical, ScreenWidth, ScreenHeight,
                Grid(LayoutItemAchievements.RowWidth, LayoutItemAchievements.RowHeight + 4))));
    }
}
