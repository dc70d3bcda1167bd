/*
 * Lays out the option, language and store windows, each built by a prefab method that creates the
 * window and then fills a dialog. Controls are wired on the way: handlers come from the window,
 * and controls that it must reach later are assigned to its fields inside the layout expressions.
 * Removing such an assignment leaves the control on screen but unknown to its window. Sizes depend
 * on the dialog's inner area, which is 56 narrower and 84 lower than its frame.
 */
namespace CinderMarch.Resources.Options;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items;
using CinderMarch.Scripts.UI.Windows;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>The options, the choice of language and the store window.</summary>
static class OptionLayouts
{
    const int OptionsWidth = 800;
    /// <summary>
    /// The dialog's side margins take 56, which leaves 744 for the content.
    /// </summary>
    const int InnerWidth = OptionsWidth - 56;
    /// <summary>
    /// Comes to 358, so two grid cells of 358 + 8 take 732 of the 744 available.
    /// </summary>
    const int SettingWidth = (InnerWidth - 28) / 2;
    const int LanguageWidth = 290;
    const int PosterWidth = 260;
    const int PosterHeight = 360;

    [Prefab("UI/Windows/UIWindowOption")]
    static void Options(SceneObject root)
    {
        // The dialog's inner height is 484 - 84 = 400. The four blocks are 142, 4, 144 and 60
        // high, and with three gaps of 12 and the offset of 6 they reach 392, so a further row
        // needs a taller dialog.
        var window = root.Window<UIWindowOption>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Dialog("text_option_title", OptionsWidth, 484, window.Close,
            Column(12, Settings(window), Theme.Divider(InnerWidth), Online(window), PlayerId(window)).At(Pivot.Top, 0, 6),
            window.GameServicesLogin = Theme.Switch(window.OnGameServicesLogin).At(Pivot.BottomLeft).Hidden()));
    }

    [Prefab("UI/Windows/UIWindowLanguage")]
    static void Languages(SceneObject root)
    {
        var window = root.Window<UIWindowLanguage>(WindowDepth.Popup, popup: true);
        // The position in this list is cast to eLanguage below, so the order must match the enum's
        // values. Swapping two handlers would make a row show one language and choose another.
        Action[] handlers =
        [
            window.OnKOR, window.OnENG, window.OnJPN, window.OnCHN, window.OnFRC,
            window.OnDEU, window.OnRUS, window.OnTHA, window.OnESP, window.OnPRT,
        ];
        // Filled before the dialog is built, because the grid takes its rows from this same
        // collection.
        window.Items = [.. handlers.Select((handler, i) => Language((eLanguage)i, handler))];
        window.Add(Theme.Dialog("text_option_language", 700, 480, window.Close,
            Theme.Well(0, 0).Stretch(0, 6, 0, 0).Add(Grid(LanguageWidth + 16, 73, 2, [.. window.Items]))));
    }

    [Prefab("UI/Windows/UIWindowCorvelline")]
    static void Store(SceneObject root)
    {
        var window = root.Window<UIWindowCorvelline>(WindowDepth.Popup, popup: true);

        // There is one game to show, so every card leads to its page.
        window.AOS_APP_ID_T5KM = window.AOS_APP_ID_T5KN = StoreHelper.AppId;
        window.AOS_APP_ID_MOORVANTEL = window.AOS_APP_ID_PERUSTAN = StoreHelper.AppId;
        // Four posters of 260 with three gaps of 16 take 1088 of the inner 1104, so neither a
        // wider poster nor a fifth one fits without a wider dialog.
        window.Add(Theme.Dialog("text_promo_title", 1160, 510, window.Close,
            Row(16,
                Poster("promo_march", "text_promo_march", window.OnT5KM),
                Poster("promo_army", "text_promo_army", window.OnT5KN),
                Poster("promo_keepers", "text_promo_keepers", window.OnMoorvantel),
                Poster("promo_camp", "text_promo_camp", window.OnPerustan)).At(Pivot.Top, 0, 8),
            Theme.Text("text_promo_hint", Theme.Body, 1040, 44).At(Pivot.Bottom, 0, 4)));
    }

    static UiSprite Settings(UIWindowOption window)
    {
        // Built by hand to the size of a switch row, so that it fills the fourth grid cell evenly,
        // but it carries a button that shows the selected language.
        var language = Theme.Strip(SettingWidth, 56).Add(
            Theme.Icon("icon_language", 38).At(Pivot.Left, 12),
            Theme.Text("text_option_language", Theme.Name, 120, 50).Aligned(Align.Start).At(Pivot.Left, 58),
            Theme.Button(Tone.Blue, 168, 50, window.OnLanguage,
                window.SelectedLanguage = Theme.Text(null, Theme.Sized(Theme.Name, 17), 144, 32)).At(Pivot.Right, 8, -1));

        return Theme.Well(InnerWidth, 142).Add(Grid(SettingWidth + 8, 64, 2,
            window.Music = Theme.Switch("text_music", window.OnMusic, "icon_music", SettingWidth),
            window.Sound = Theme.Switch("text_sound", window.OnSound, "icon_sound", SettingWidth),
            window.Sleep = Theme.Switch("text_sleep", window.OnSleep, "icon_sleep", SettingWidth),
            language));
    }

    static UiWidget Online(UIWindowOption window)
    {
        // Four tiles of 176 with gaps of 12 between them take 740 of the 744 available.
        const int Width = 176;
        const int Height = 136;
        return Box(InnerWidth, Height + 8).Add(window.BtnGrid = Grid(Width + 12, Height, 0,
            window.Rank = Tile("text_option_rank", "icon_rank", window.OnRank),
            window.Achievements = Tile("text_option_achievements", "icon_achievements", window.OnAchievements),
            window.CloudSave = Tile("text_option_cloud_save", "icon_cloud_save", window.OnCloudSave),
            window.CloudLoad = Tile("text_option_cloud_load", "icon_cloud_load", window.OnCloudLoad)));

        static UiButton Tile(string key, string icon, Action onClick) =>
            Theme.MenuButton(key, icon, onClick, w: Width, h: Height);
    }

    /// <summary>The whole row is the copy button, so that it comes and goes with the id.</summary>
    static UiButton PlayerId(UIWindowOption window) =>
        window.UIDCopy = Theme.Button(Tone.Iron, InnerWidth, 60, window.OnCopyUID,
            Theme.Text("text_option_player_id", Theme.Name, 170, 44).Aligned(Align.Start).At(Pivot.Left, 22),
            window.UID = Theme.Text(null, Theme.Body with { Color = Theme.Gold }, 470, 30)
                .Plain().Aligned(Align.End).At(Pivot.Right, 64),
            Theme.Icon("icon_copy", 36).At(Pivot.Right, 18));

    static UIItemLanguage Language(eLanguage language, Action onClick)
    {
        // A button's face ends 4 above the bottom of its sprite, and the -4 takes that back so the
        // blue plate covers the whole button. It comes before the name in the content, which keeps
        // the text on top.
        var chosen = Theme.Art("btn_blue").Stretch(0, 0, 0, -4).Add(Theme.Icon("icon_check", 34).At(Pivot.Left, 18, 2));
        // The centred name gets 290 - 110 = 180 and so starts at 55, just clear of the check mark,
        // which ends at 18 + 34 = 52.
        var name = Theme.Text(TextKeys.Language(language), Theme.Sized(Theme.Name, 22), LanguageWidth - 110, 40);
        var button = Theme.Button(Tone.Iron, LanguageWidth, 64, onClick, chosen, name);
        button.ShowsDisabled = false;
        // The item receives the blue plate together with its check mark, so both appear and vanish
        // as one.
        return button.With<UIItemLanguage>(item => item.Checked = chosen);
    }

    /// <summary>
    /// Layers are added from back to front: picture, fade, rim, corners, title. The picture is 10
    /// smaller than the box, which leaves 5 on each side, and the fade is raised by the same 5 to
    /// end where the picture does.
    /// </summary>
    static UiButton Poster(string picture, string key, Action onClick) =>
        Box(PosterWidth, PosterHeight).Add(
            Theme.Illustration(picture, PosterWidth - 10, PosterHeight - 10),
            Theme.Art("fade_down").Size(PosterWidth - 10, 140).Tinted(Theme.Night).At(Pivot.Bottom, 0, 5),
            Theme.Art("rim").Stretch(),
            Theme.Art("corners").Stretch(-2),
            Theme.Text(key, Theme.Heading, PosterWidth - 44, 62).At(Pivot.Bottom, 0, 14)).Button(onClick).Sounding();
}
