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
            Box().At(0, 10).Add(popup.DescBg = Theme.Banner(620, 48).Add(
                popup.Desc = Theme.Text(null, Theme.Body.Resized(17) with { LineHeight = 1.1f }, 500, 40)))));
    }
}
