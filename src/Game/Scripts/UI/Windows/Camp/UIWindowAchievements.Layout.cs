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
    // Collecting a reward is told in a notice of two lines. The full-height list would leave it no place but over the title
    // or the rows, so the list stops short and the notice rises in the room left at the window's foot.
    const int NoticeRoom = 96;

    [Prefab("UI/Windows/UIWindowAchievements")]
    static void Achievements(SceneObject root)
    {
        var window = root.Window<UIWindowAchievements>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Screen("text_camp_achievements", window.Close,
            List(Axis.Vertical, ScreenWidth, ScreenHeight - NoticeRoom,
                Grid(LayoutItemAchievements.RowWidth, LayoutItemAchievements.RowHeight + 4)).At(Pivot.Top)));
    }
}
