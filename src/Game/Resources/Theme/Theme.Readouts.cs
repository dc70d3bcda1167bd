namespace CinderMarch.Resources.Theme;

using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Containers;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

// Bars, money, badges and the marks that guide a new player.
public static partial class Theme
{
    const int BarRim = 3;
    // Room for the largest purse there can be, at the smallest size that text is allowed to shrink to.
    const int PurseWidth = 140;

    /// <summary>Returns the track. The fill starts full; set its <see cref="UiSprite.FillAmount"/>.</summary>
    public static UiSprite Bar(int width, int height, BarColor color, out UiSprite fill)
    {
        fill = Art($"bar_{Suffix(color)}").Stretch(BarRim).Filled(FillMode.Horizontal, 1);
        return Art("bar_track").Size(width, height).Add(fill);
    }

    public static UiSprite Purse(out UiSprite coin, out UiLabel amount)
    {
        coin = Icon("icon_bs", 56).At(Pivot.Left, -22, FaceLift);
        // One line that shrinks, so that even the largest purse stays a number beside its coin.
        amount = Label("", Value).MaxWidth(PurseWidth).At(Pivot.Right, 18, FaceLift);
        return Plate(PurseWidth + 52, 44).Add(coin, amount);
    }

    /// <summary>A purse that follows the player's Brightsilver by itself.</summary>
    public static UiWidget LivePurse()
    {
        var purse = Purse(out _, out var amount);
        amount.Object.Add<UIPurseLabel>();
        return purse;
    }

    /// <summary>A coin and a number.</summary>
    public static UiTable Price(out UiLabel amount) =>
        Row(2, Icon("icon_bs", 28), amount = Label("", Sized(Value, 18)).MaxWidth(84));

    public static UiSprite Badge(out UiLabel text, int size = 28) =>
        Icon("badge_red", size).Add(text = Label("", Sized(Value, size / 2)).MaxWidth(size - 6));

    public static UiSprite LevelShield(out UiLabel level) =>
        Art("badge_shield").Add(level = Label("", Sized(Value, 16)).MaxWidth(30).At(0, 2));

    public static UiSprite Tag(string? key, int w = 60, bool green = false) =>
        Art(green ? "tag_green" : "tag_red").Size(w, 24).Add(Text(key, Sized(Value, 14), w - 8, 22));

    /// <summary>A pulsing frame round a control of the given size.</summary>
    public static UiSprite Highlight(int width, int height)
    {
        const int Halo = 24;
        var frame = Art("tutorial_frame").Size(width + Halo, height + Halo);
        frame.With<ScaleTween>(pulse => pulse.Loop(Vector3.One, new Vector3(1.07f, 1.07f, 1), 0.45f));
        return frame;
    }

    /// <summary>A tapping hand whose fingertip is at the top of the sprite.</summary>
    public static UiSprite Hand()
    {
        var hand = Art("tutorial_hand");
        hand.With<ScaleTween>(tap => tap.Loop(Vector3.One, new Vector3(0.84f, 0.84f, 1), 0.4f));
        return hand;
    }

    /// <summary>A turning ring that says the game is at work.</summary>
    public static UiSprite Spinner(int size)
    {
        var ring = Icon("spinner", size);
        ring.With<RotationTween>(turn => turn.Loop(0, -360, 1.1f, TweenMode.Repeat));
        return ring;
    }

    /// <summary>Sparks that drift up across the parent.</summary>
    public static UiWidget Embers(int count) =>
        Box().Stretch().Add([.. Enumerable.Range(0, count).Select(_ => Art("ember"))]).Do(field => field.Object.Add<UIEmbers>());

    /// <summary>Slowly turning golden light.</summary>
    public static UiSprite Rays(int size) => Icon("rays", size).Tinted(Gold).Do(rays =>
    {
        rays.Additive = true;
        rays.With<RotationTween>().Loop(0, -360, 24, TweenMode.Repeat);
    });
}
