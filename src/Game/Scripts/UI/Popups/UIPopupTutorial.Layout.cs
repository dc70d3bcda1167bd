/*
 * Builds the pooled lesson popup and hands its label and plate to the fields of UIPopupTutorial.
 */
namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIPopupTutorial
{
    [PoolItem("UIPopupTutorial")]
    static void Lesson(SceneObject root)
    {
        var popup = root.Widget().Raised().With<UIPopupTutorial>();
        // The plate is a child of the label, so when Init moves Desc onto the ground strip, plate
        // and badge go along.
        popup.Add(popup.Desc = Label(null, Theme.Body).Add(
            popup.Plate = Theme.Art("plate").Stretch(-34, -22, -34, -26).Add(
                Theme.Art("corners").Stretch(-4, -4, -4, -4),
                Theme.Icon("badge_blue", 44).At(Pivot.TopLeft, -14, -14).Add(Theme.Icon("icon_info", 30)))));
    }
}
