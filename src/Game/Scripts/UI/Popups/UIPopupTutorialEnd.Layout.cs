namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIPopupTutorialEnd
{
    /// <summary>Virtual pixels, more than any window is wide or tall.</summary>
    const int ShadeSize = 8000;

    // The battle goes on behind the farewell, so it is shaded to let the words stand out; the shade takes no pointer,
    // because a click anywhere closes the popup.
    [PoolItem("UIPopupTutorialEnd")]
    static void LessonsOver(SceneObject root) => root.Widget().Raised().With<UIPopupTutorialEnd>().Add(
        Solid(Theme.Night with { A = 0.55f }).Size(ShadeSize, ShadeSize),
        Theme.Rays(420).At(0, 90),
        // Framed in the kit's hammered iron, like every other window that speaks to the player.
        Theme.Art("window").Size(640, 210).Add(
            Theme.Art("hammered").Tiled().Stretch(14, 14, 14, 18),
            Theme.Art("corners").Stretch(8, 8, 8, 8),
            Theme.Ribbon("text_lessons_over_title", 520).At(Pivot.Top, 0, -34),
            Theme.Text("text_lessons_over_desc", Theme.Body.Resized(20), 540, 84).At(0, 6),
            Theme.Divider(360).At(Pivot.Bottom, 0, 50),
            Theme.Text("text_lessons_over_hint", Theme.Small with { Color = Theme.Gold }, 540, 20).At(Pivot.Bottom, 0, 20)));
}
