/*
 * Builds the widget tree of an experience bonus, a disc with an icon on it and a caption. The disc
 * and caption come from helpers that derived classes can also call, and the caption stays without
 * text until Set or SetTitle fills it.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemCtrlBuff
{
    internal const int BonusSize = 58;
    internal const int BonusWidth = 72;
    internal const int BonusHeight = 80;

    // Two lines at the size that text grows to on the smallest window.
    const int BonusCaptionHeight = 40;

    internal static UIItemCtrlBuff ExperienceBonus()
    {
        var item = Box(BonusWidth, BonusHeight).With<UIItemCtrlBuff>();
        // Played and Title are assigned while the arguments are evaluated, so both are set before
        // the item is returned.
        return item.Add(item.Played = ActiveBonus().At(0, 11).Add(Theme.Icon("icon_exp_up", 38)), item.Title = BonusCaption());
    }

    private protected static UiSprite ActiveBonus() => Theme.Icon("disc_blue", BonusSize);

    private protected static UiLabel BonusCaption() =>
        Theme.Text(null, Theme.Sized(Theme.Caption, 13), BonusWidth, BonusCaptionHeight).Aligned(Align.Center, Align.Start)
            .At(Pivot.Top, 0, 58);
}
