/*
 * Builds the options window: the settings on top, then a divider, the online tiles and the player
 * id. The builders store what they make in the window's fields and tie it to the window's
 * handlers. UIWindowOption works through those fields afterwards, filling in toggles and texts and
 * hiding what needs a sign-in.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowOption
{
    const int OptionsWidth = 800;
    const int InnerWidth = OptionsWidth - 56;
    /// <summary>
    /// With an inner width of 744 this gives (744 - 28) / 2 = 358. The grid's cells are 8 wider, so
    /// two of them take 732 and still fit in the well.
    /// </summary>
    const int SettingWidth = (InnerWidth - 28) / 2;

    [Prefab("UI/Windows/UIWindowOption")]
    static void Options(SceneObject root)
    {
        var window = root.Window<UIWindowOption>(WindowDepth.Popup, popup: true);
        window.Add(Theme.Dialog("text_option_title", OptionsWidth, 484, window.Close,
            Column(12, Settings(window), Theme.Divider(InnerWidth), Online(window), PlayerId(window)).At(Pivot.Top, 0, 6),
            window.GameServicesLogin = Theme.Switch(window.OnGameServicesLogin).At(Pivot.BottomLeft).Hidden()));
    }

    static UiSprite Settings(UIWindowOption window)
    {
        // The language has a button instead of a switch, so its strip is built by hand at the
        // width of the switches to fill the fourth cell of the grid. UpdateLanguage writes the
        // caption.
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
        const int Width = 176;
        const int Height = 136;
        // Four tiles of 176 with three gaps of 12 come to 740, just inside the 744 of the box; a
        // wider tile or a fifth one would not fit. The grid is kept in BtnGrid because
        // UpdateSocial must lay it out again after showing or hiding tiles.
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
}
