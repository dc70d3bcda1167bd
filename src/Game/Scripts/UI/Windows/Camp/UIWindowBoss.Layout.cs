/*
 * Builds the boss window: a titled screen with a horizontal grid of boss cards across it, and the
 * vacancy widgets that its other half shows or hides according to the number of bosses listed.
 */
namespace CinderMarch.Scripts.UI.Windows.Camp;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.UI.LayoutItems;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIWindowBoss
{
    /// <summary>
    /// Widens the grid's cell beyond the card, and goes to Vacancies as well so that both work from
    /// the same spacing.
    /// </summary>
    const int CardGap = 6;

    [Prefab("UI/Windows/UIWindowBoss")]
    static void Bosses(SceneObject root)
    {
        var window = root.Window<UIWindowBoss>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Screen("text_boss_title", window.Close,
            List(Axis.Horizontal, ScreenWidth, ScreenHeight, Grid(LayoutItemBoss.CardWidth + CardGap, LayoutItemBoss.CardHeight))
                .Add(window.Vacancies = Vacancies(
                    LayoutItemBoss.CardWidth, LayoutItemBoss.CardHeight, CardGap, "icon_boss", "text_boss_none"))));
    }
}
