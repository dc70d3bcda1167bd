namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemAds
{
    /// <summary>
    /// A round button that wears a little screen while it offers an advertisement, and a ring while its bonus runs.
    /// </summary>
    internal static UiWidget Offer<T>(out T item, string icon, Action onClick, out UiWidget padlock) where T : UIItemAds, new()
    {
        var button = Theme.RoundButton(Tone.Iron, BonusSize, onClick).At(0, 11);
        button.ShowsDisabled = false;
        item = button.With<T>();
        item.Played = ActiveBonus()
            .Add(item.Fill = Theme.Icon("ring_fill", BonusSize - 4).Tinted(Theme.Good).Filled(FillMode.Radial));
        button.Add(item.Played, Theme.Icon(icon, 38).At(0, 1), item.Icon = Theme.Icon("icon_ads", 26).At(20, -17));

        padlock = Theme.Icon("disc", BonusSize).At(0, 11).Tinted(Theme.Night with { A = 0.25f }).Blocking().Hidden();
        return Box(BonusWidth, BonusHeight).Add(button, item.Title = BonusCaption(), padlock);
    }
}
