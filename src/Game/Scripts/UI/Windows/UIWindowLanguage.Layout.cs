/*
 * Builds the dialog with one choice for each language, in a grid of two columns. The choices are
 * kept in Items, where the window finds them by language number to tick the current one.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Resources.Ui;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowLanguage
{
    [Prefab("UI/Windows/UIWindowLanguage")]
    static void Languages(SceneObject root)
    {
        var window = root.Window<UIWindowLanguage>(WindowDepth.Popup, popup: true);
        // A handler's position becomes its language: OnJPN is third, so its choice is built for
        // (eLanguage)2. Out of order, a button would name one language and select another.
        Action[] handlers =
        [
            window.OnKOR, window.OnENG, window.OnJPN, window.OnCHN, window.OnFRC,
            window.OnDEU, window.OnRUS, window.OnTHA, window.OnESP, window.OnPRT,
        ];
        window.Items = [.. handlers.Select((handler, i) => UIItemLanguage.Choice((eLanguage)i, handler))];
        window.Add(Theme.Dialog("text_option_language", 700, 480, window.Close,
            Theme.Well(0, 0).Stretch(0, 6, 0, 0).Add(Grid(UIItemLanguage.Width + 16, 73, 2, [.. window.Items]))));
    }
}
