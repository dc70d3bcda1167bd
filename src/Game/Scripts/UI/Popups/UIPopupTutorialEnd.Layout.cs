namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIPopupTutorialEnd
{
    [PoolItem("UIPopupTutorialEnd")]
    static void LessonsOver(SceneObject root) => root.Widget().Raised().With<UIPopupTutorialEnd>().Add(
        Theme.Rays(420).At(0, 90),
        Theme.Plate(600, 190).Add(
            Theme.Ribbon("text_lessons_over_title", 520).At(Pivot.Top, 0, -34),
            Theme.Text("text_lessons_over_desc", Theme.Body.Resized(20), 540, 84).At(0, 2),
            Theme.Text("text_lessons_over_hint", Theme.Small, 540, 20).At(Pivot.Bottom, 0, 20)));
}
