namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemCtrlBuff
{
    internal const int BonusSize = 58;
    // Room for the longest caption on one line at the size that text grows to on the smallest window.
    internal const int BonusWidth = 116;
    internal const int BonusHeight = 80;
    const int BonusCaptionHeight = 24;

    internal static UIItemCtrlBuff ExperienceBonus()
    {
        var item = Box(BonusWidth, BonusHeight).With<UIItemCtrlBuff>();
        return item.Add(item.Played = ActiveBonus().At(0, 11).Add(Theme.Icon("icon_exp_up", 38)), item.Title = BonusCaption());
    }

    private protected static UiSprite ActiveBonus() => Theme.Icon("disc_blue", BonusSize);

    private protected static UiLabel BonusCaption() =>
        Theme.Text(null, Theme.Sized(Theme.Caption, 13), BonusWidth, BonusCaptionHeight).OneLine()
            .Aligned(Align.Center, Align.Start)
            .At(Pivot.Top, 0, 58);
}
