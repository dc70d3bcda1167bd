/*
 * Builds the button of one language, with a blue plate and check icon that become the item's
 * Checked widget.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

partial class UIItemLanguage
{
    internal const int Width = 290;

    internal static UIItemLanguage Choice(eLanguage language, Action onClick)
    {
        var chosen = Theme.Art("btn_blue").Stretch(0, 0, 0, -4).Add(Theme.Icon("icon_check", 34).At(Pivot.Left, 18, 2));
        var name = Theme.Text(TextKeys.Language(language), Theme.Sized(Theme.Name, 22), Width - 110, 40);
        var button = Theme.Button(Tone.Iron, Width, 64, onClick, chosen, name);
        // Check disables the chosen button, so the disabled look is turned off and the blue plate
        // alone marks it.
        button.ShowsDisabled = false;
        return button.With<UIItemLanguage>(item => item.Checked = chosen);
    }
}
