/*
 * Builds the popups that appear during a battle and its lessons: the enemy charge band, the
 * level-up banner, a lesson text and the end of the lessons. Each pool method gets its component
 * from Popup, then adds the widgets and stores in its fields the ones that change. Rays is shared
 * with BattleEndWindows, and Throb drives the horn of the charge band.
 */
namespace CinderMarch.Resources.Ui;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Popups;
using static CinderMarch.Engine.Ui.Layout;

static class BattlePopups
{
    [PoolItem("UIPopupEnemyGo", Preload = 1)]
    static void EnemyCharge(SceneObject root)
    {
        var popup = Popup<UIPopupEnemyGo>(root);
        // Filled before the tree is built, because the whole collection is handed to the last Add
        // below. The bar reaches from -117 to 113 and this label from 120 to 180, so they don't
        // touch.
        popup.RemainTime = [Theme.Text(null, Theme.Value.Resized(13), 60, 18).Aligned(Align.Start).At(150, -12)];

        // A slim band just under the wave plate, clear of the riders of the back row.
        popup.Add(Theme.Art("banner_red").Size(560, 48).At(0, 88).Add(
            Theme.Icon("icon_charge", 40).At(-186, 0).Do(horn => Throb(horn, 1.12f, 0.3f)),
            popup.Title = Theme.Text(null, Theme.Heading.Resized(18), 360, 24).At(20, 8),
            Theme.Bar(230, 11, BarColor.Ember, out popup.Fill).At(-2, -12)).Add(popup.RemainTime));
    }

    [PoolItem("UIPopupLevelUp", Preload = 1)]
    static void LevelUp(SceneObject root)
    {
        var popup = Popup<UIPopupLevelUp>(root);
        // The plain Box holds the place, 10 above the centre, so the position of DescBg within it
        // starts at zero.
        popup.Add(Theme.Banner(660, 52).At(0, -44).Add(
            Row(10,
                Box(68, 68).Add(Rays(150), Theme.Icon("disc_blue", 68), popup.Img = Theme.Icon("icon_hero", 46)),
                popup.Text = Label(null, Theme.Heading.Resized(23)).MaxWidth(440)),
            Box().At(0, 10).Add(popup.DescBg = Theme.Banner(620, 48).Add(
                popup.Desc = Theme.Text(null, Theme.Body.Resized(17) with { LineHeight = 1.1f }, 500, 40)))));
    }

    [PoolItem("UIPopupTutorial")]
    static void Lesson(SceneObject root)
    {
        var popup = Popup<UIPopupTutorial>(root);
        // The plate is a child stretched past the label's edges, so it follows the length of the
        // text: 68 wider and 48 taller than the label.
        popup.Add(popup.Desc = Label(null, Theme.Body).Add(
            Theme.Art("plate").Stretch(-34, -22, -34, -26).Add(
                Theme.Icon("badge_blue", 44).At(Pivot.TopLeft, -14, -14).Add(Theme.Icon("icon_info", 30)))));
    }

    /// <summary>
    /// The wording comes wholly from the string table, so no widget is stored in the popup.
    /// </summary>
    [PoolItem("UIPopupTutorialEnd")]
    static void LessonsOver(SceneObject root) => Popup<UIPopupTutorialEnd>(root).Add(
        Rays(420).At(0, 90),
        Theme.Plate(600, 190).Add(
            Theme.Ribbon("text_lessons_over_title", 520).At(Pivot.Top, 0, -34),
            Theme.Text("text_lessons_over_desc", Theme.Body.Resized(20), 540, 84).At(0, 2),
            Theme.Text("text_lessons_over_hint", Theme.Small, 540, 20).At(Pivot.Bottom, 0, 20)));

    /// <summary>Slowly turning golden light.</summary>
    public static UiSprite Rays(int size) => Theme.Icon("rays", size).Tinted(Theme.Gold).Do(rays =>
    {
        rays.Additive = true;
        // One turn takes 24 seconds. Repeat jumps from -360 back to 0, which is the same angle, so
        // the loop shows no seam.
        rays.With<RotationTween>().Loop(0, -360, 24, TweenMode.Repeat);
    });

    /// <summary>
    /// The widget is set up first, then the component is returned so that the caller can fill its
    /// fields.
    /// </summary>
    static T Popup<T>(SceneObject root) where T : Component, new() => root.Widget().Raised().With<T>();

    static void Throb(Component node, float scale, float seconds) =>
        node.With<ScaleTween>().Loop(Vector3.One, new Vector3(scale), seconds);
}
