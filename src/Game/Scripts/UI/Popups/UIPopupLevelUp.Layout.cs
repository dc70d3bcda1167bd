namespace CinderMarch.Scripts.UI.Popups;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIPopupLevelUp
{
    [PoolItem("UIPopupLevelUp", Preload = 1)]
    static void LevelUp(SceneObject root)
    {
        // Low, on the strip of ground in front of the nearest row (see UIPopupLevelUp.SetOnGround); the words slide up above it.
        var popup = root.Widget().Raised().With<UIPopupLevelUp>();
        popup.Add(popup.Banner = Theme.Banner(660, 52).At(0, -95).Add(
            Row(10,
                Box(68, 68).Add(Theme.Rays(150), Theme.Icon("disc_blue", 68), popup.Img = Theme.Icon("icon_hero", 46)),
                popup.Text = Label(null, Theme.Heading.Resized(23)).MaxWidth(440)),
            // What the level brings hangs under the name as a second line of the same banner, set in its serif, with the
            // studded rule of the interface between them.
            Box().At(0, 10).Add(popup.DescBg = Theme.Banner(620, 48).Add(
                Theme.Divider(380).At(Pivot.Top, 0, -2),
                popup.Desc = Theme.Text(null, Theme.Name.Resized(18) with { Color = Theme.Good, LineHeight = 1.05f }, 500, 40)))));
    }
}
