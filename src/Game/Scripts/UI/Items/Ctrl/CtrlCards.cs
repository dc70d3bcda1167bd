namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

/// <summary>
/// The parts that the control panel's slots share: a slot is a card with a strip beneath it, and every card has the same
/// frame, caption and lock.
/// </summary>
static class CtrlCards
{
    internal const int CardWidth = 116;
    internal const int SlotHeight = 130;
    internal const int CardHeight = 106;
    internal const int StripHeight = 24;
    internal const int CardRim = 5;
    const int CaptionHeight = 26;

    /// <summary>The middle of a card, from the middle of its slot.</summary>
    internal const float CardY = (SlotHeight - CardHeight) / 2f;

    /// <summary>The middle of a card's caption, from the middle of the card.</summary>
    internal const float CaptionY = (CaptionHeight - CardHeight) / 2f + CardRim;

    internal static UiButton DeployCard(out UiSprite portrait)
    {
        portrait = Sprite("UIChar", null).Size(CardHeight - 2 * CardRim, CardHeight - 2 * CardRim).At(4, 2).Fitted();
        return Card("frame_blue", null, portrait);
    }

    /// <summary>A card whose icon regains its colour, and whose veil lifts, as its cooldown passes.</summary>
    internal static UICooltimeButton OrderCard(string icon, Action onClick, out UiSprite dimIcon)
    {
        const int IconSize = 60;
        var veil = Theme.Art("mask").Stretch(CardRim).Tinted(Theme.Night with { A = 0.72f }).Filled(FillMode.Vertical, 0);
        veil.FillReversed = true;
        dimIcon = Theme.Icon(icon, IconSize).At(3, 7).Tinted(Color.Hex(0x9A90A0));
        var brightIcon = Theme.Icon(icon, IconSize).At(3, 7).Filled(FillMode.Vertical);
        return Card("frame_ember", onClick, veil, dimIcon, brightIcon)
            .With<UICooltimeButton>(button => (button.Fill, button.Veil, button.Invert) = (brightIcon, veil, true));
    }

    internal static UICooltimeButton SkillCard(Action onClick, out UiSprite dimIcon) =>
        OrderCard("icon_skl_i", onClick, out dimIcon).Add(CardCaption("text_ctrl_skill").At(0, CaptionY));

    internal static UiButton Card(string frame, Action? onClick, params Component[] picture)
    {
        var card = Theme.Art(frame).Size(CardWidth, CardHeight).At(0, CardY).Add(picture).Add(
            Solid(Theme.Night with { A = 0.78f }).Size(CardWidth - 2 * CardRim - 2, CaptionHeight).At(0, CaptionY),
            Theme.Art("rim").Stretch());
        return card.Button(onClick).Sounding().Do(button => button.Travel = 2);
    }

    internal static UiSprite Socket(out UiLabel level) =>
        Theme.Art("frame_empty").Size(CardWidth, CardHeight).At(0, CardY).Add(
            Theme.Icon("icon_lock", 36).At(0, 22).Faded(0.7f),
            level = Label("", Theme.Sized(Theme.Value, 18)).At(0, -10).Tinted(Theme.Muted));

    internal static UiSprite ClassBadge(out UiSprite icon) =>
        Theme.Icon("badge_bone", 36).At(Pivot.TopLeft, -5, -5).Add(icon = Theme.Icon("icon_infantry", 26));

    internal static UiLabel CardCaption(string? key = null) =>
        Theme.Text(key, Theme.Sized(Theme.Name, 16), CardWidth - 16, CaptionHeight).At(0, CardY + CaptionY);

    /// <summary>What a click on the card does.</summary>
    internal static UiLabel Verb(string key) =>
        Theme.Text(key, Theme.Sized(Theme.Caption, 14), 76, 20).Aligned(Align.End).At(Pivot.TopRight, 10, 4);

    internal static UiLabel StripCaption(string? key, int width) =>
        Theme.Text(key, Theme.Caption, width, StripHeight).At(Pivot.Bottom);

    internal static UiSprite CardHighlight() => Spotlight(CardWidth, CardHeight).At(0, CardY).Tinted(Theme.Gold with { A = 0.3f });

    internal static UiSprite CardHand() => Theme.Hand().At(46, -4).Raised();

    /// <summary>Lights a control up in the sprite's colour, so that it stands out even while a lesson has it locked.</summary>
    internal static UiSprite Spotlight(int width, int height) =>
        Theme.Art("mask").Size(width, height).Raised().Do(light => light.Additive = true).Add(Theme.Highlight(width, height));

    /// <summary>Makes a press on the control while it is disabled say why.</summary>
    internal static T Explained<T>(T control, Func<string?> reason) where T : Component
    {
        control.With<UIPressRefusal>(refusal => refusal.Reason = reason);
        return control;
    }

    internal static UiButton Held(UiButton button, Action press, Action release, Action? cancel = null)
    {
        button.Quiet().With<UIPressButton>(hold => (hold.Press, hold.Release, hold.Cancel) = (press, release, cancel));
        return button;
    }
}
