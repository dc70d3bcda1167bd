namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowLanguage
{
    const int LanguageWidth = 290;

    [Prefab("UI/Windows/UIWindowLanguage")]
    static void Languages(SceneObject root)
    {
        var window = root.Window<UIWindowLanguage>(WindowDepth.Popup, popup: true);
        Action[] handlers =
        [
            window.OnKOR, window.OnENG, window.OnJPN, window.OnCHN, window.OnFRC,
            window.OnDEU, window.OnRUS, window.OnTHA, window.OnESP, window.OnPRT,
        ];
        window.Items = [.. handlers.Select((handler, i) => Language((eLanguage)i, handler))];
        window.Add(Theme.Dialog("text_option_language", 700, 480, window.Close,
            Theme.Well(0, 0).Stretch(0, 6, 0, 0).Add(Grid(LanguageWidth + 16, 73, 2, [.. window.Items]))));
    }

    static UIItemLanguage Language(eLanguage language, Action onClick)
    {
        var chosen = Theme.Art("btn_blue").Stretch(0, 0, 0, -4).Add(Theme.Icon("icon_check", 34).At(Pivot.Left, 18, 2));
        var name = Theme.Text(TextKeys.Language(language), Theme.Sized(Theme.Name, 22), LanguageWidth - 110, 40);
        var button = Theme.Button(Tone.Iron, LanguageWidth, 64, onClick, chosen, name);
        button.ShowsDisabled = false;
        return button.With<UIItemLanguage>(item => item.Checked = chosen);
    }
}
