/*
 * Builds the store dialog as a row of four picture cards above a hint line. Each card calls its
 * own handler on the window, which reads its id at the moment of the click, so the ids assigned
 * here decide which page opens. OnShow writes the hint.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowCorvelline
{
    /// <summary>
    /// Four cards and three gaps of 16 take 4 * 260 + 48 = 1088, which fits the dialog's 1160.
    /// </summary>
    const int PosterWidth = 260;
    const int PosterHeight = 360;

    [Prefab("UI/Windows/UIWindowCorvelline")]
    static void Store(SceneObject root)
    {
        var window = root.Window<UIWindowCorvelline>(WindowDepth.Popup, popup: true);

        // There is one game to show, so every card leads to its page.
        window.AOS_APP_ID_T5KM = window.AOS_APP_ID_T5KN = StoreHelper.AppId;
        window.AOS_APP_ID_MOORVANTEL = window.AOS_APP_ID_PERUSTAN = StoreHelper.AppId;
        window.Add(Theme.Dialog("text_promo_title", 1160, 510, window.Close,
            Row(16,
                Poster("promo_march", "text_promo_march", window.OnT5KM),
                Poster("promo_army", "text_promo_army", window.OnT5KN),
                Poster("promo_keepers", "text_promo_keepers", window.OnMoorvantel),
                Poster("promo_camp", "text_promo_camp", window.OnPerustan)).At(Pivot.Top, 0, 8),
            window.Hint = Theme.Text(null, Theme.Body, 1040, 44).At(Pivot.Bottom, 0, 4)));
    }

    /// <summary>
    /// The picture is 10 smaller than the card, which leaves 5 on each side for the rim, and the
    /// fade starts at the same 5. The fade lies over the picture and under the title, to keep the
    /// title readable.
    /// </summary>
    static UiButton Poster(string picture, string key, Action onClick) =>
        Box(PosterWidth, PosterHeight).Add(
            Theme.Illustration(picture, PosterWidth - 10, PosterHeight - 10),
            Theme.Art("fade_down").Size(PosterWidth - 10, 140).Tinted(Theme.Night).At(Pivot.Bottom, 0, 5),
            Theme.Art("rim").Stretch(),
            Theme.Art("corners").Stretch(-2),
            Theme.Text(key, Theme.Heading, PosterWidth - 44, 62).At(Pivot.Bottom, 0, 14)).Button(onClick).Sounding();
}
