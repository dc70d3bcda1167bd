/*
 * Builds the slots of the battle controls: troops, survival skill, champion, and the special
 * places for the sisters or the hero. Each builder attaches an item component, connects the
 * buttons to that item's handlers, and stores in its fields the widgets that the item will drive.
 * Card makes the common body; DeployCard, OrderCard and SkillCard add to it, while Held, HeldOrder
 * and Explained add the behaviour. A slot is a card at the top with a strip below, and the cards
 * of one slot lie on the same spot, so they can replace each other in place.
 */
namespace CinderMarch.Scripts.UI.Windows;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Items.Ctrl;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;

partial class UIWindowCtrl
{
    const int CardRim = 5;
    /// <summary>
    /// For a card 100 high, CaptionY would be (26 - 100) / 2 + 5 = -32. The band then runs from -45
    /// to -19, which leaves the rim's 5 above the bottom edge at -50.
    /// </summary>
    const int CaptionHeight = 26;

    /// <summary>The middle of a card, from the middle of its slot.</summary>
    const float CardY = (SlotHeight - CardHeight) / 2f;

    /// <summary>The middle of a card's caption, from the middle of the card.</summary>
    const float CaptionY = (CaptionHeight - CardHeight) / 2f + CardRim;

    static UIItemCtrlArmy ArmySlot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlArmy>();
        // Deploying works by press, release and cancel, so DeployCard makes its button without a
        // click handler and Held supplies all three.
        slot.BtnSpawn = Held(DeployCard(out slot.Portrait), slot.OnPressSpawn, slot.OnReleaseSpawn, slot.OnCancelSpawn);
        // Building the card also sets GoArmyIcon, through the out argument inside the lambda.
        // HeldOrder runs that lambda at once, so the field is ready when this statement ends.
        slot.BtnGo = Explained(HeldOrder(go => OrderCard("icon_go_i", go, out slot.GoArmyIcon), slot.OnGo, slot.WhyHeldCharge),
            slot.WhyNoCharge).Add(Verb("text_ctrl_charge"));
        // OrderCard puts the bright icon in Fill, so this must follow the creation of BtnGo.
        slot.GoArmyIconFill = slot.BtnGo.Fill;
        slot.BtnHeroSkill = Explained(OrderCard("icon_catapult", slot.OnHeroSkill, out _), slot.WhyNoCatapult);

        // Made before the card because two owners need it: the card shows it as its picture, and
        // the slot keeps its colour tween in ShootTween.
        var arrows = Theme.Icon("icon_volley", 54).At(4, 4);
        slot.ShootTween = arrows.With<ColorTween>(pulse => pulse.Loop(Color.White, Theme.Gold, 0.35f));
        slot.ShootAuto = Theme.Text("text_ctrl_firing", Theme.Sized(Theme.Value, 14), 66, 20)
            .At(16, CardHeight / 2f + 8).Raised();
        slot.ShootAuto.Add(Theme.Tag(null, 76, green: true));
        slot.BtnShoot = Explained(HeldOrder(shoot => Card("frame_ember", shoot, arrows), slot.OnShoot, slot.WhyHeldVolley),
            slot.WhyNoVolley).Add(Verb("text_ctrl_volley"), slot.ShootAuto);

        // The caption and price belong to the slot here, not to a card, so they are placed at
        // CardY + CaptionY and stay when one card gives way to another.
        return slot.Add(
            slot.Locked = Socket(out slot.LabelLocked),
            slot.BtnSpawn, slot.BtnGo, slot.BtnShoot, slot.BtnHeroSkill,
            ClassBadge(out slot.SpawnArmyIcon),
            slot.Text = CardCaption(),
            slot.TableBS = Theme.Price(out slot.TextBSValue).At(-2, CardY + CaptionY),
            slot.Move = MoveHandle(slot),
            slot.TutorialSpawn = Spotlight(CardWidth, CardHeight).At(0, CardY),
            slot.TutorialSpawnTouch = CardHand(),
            slot.TutorialMove = Theme.Highlight(CardWidth - 8, StripHeight).At(0, (StripHeight - SlotHeight) / 2f).Raised(),
            slot.TutorialMoveTouch = Theme.Hand().Rotated(180).At(0, -22).Raised());
    }

    /// <summary>
    /// A card that a troop's deploy card turns into once its soldiers are out. Its order goes with a click; a hold, which
    /// deployed a moment ago, is told why it sends no one and gives no order.
    /// </summary>
    static T HeldOrder<T>(Func<Action, T> card, Action order, Func<string> whyHeld) where T : Component
    {
        // The click callback needs the component, but the component can only be added to the
        // finished button. The lambda captures the variable, not its value, so the assignment
        // below reaches it; the card builder must therefore not call the callback while it builds.
        UIHeldClick held = null!;
        var built = card(() =>
        {
            // The press that deployed the troop may end over this card, so a click that was a hold
            // must not pass for an order.
            if (!held.WasHeld)
                order();
        });
        held = built.Object.GetOrAdd<UIHeldClick>();
        held.Reason = whyHeld;
        return built;
    }

    static UiWidget MoveHandle(UIItemCtrlArmy slot)
    {
        const int Width = CardWidth - 8;
        // Starts empty and is handed to the cooldown button below, which drives it.
        var fill = Theme.Art("bar_blue").Stretch(9, 7, 9, 7).Filled(FillMode.Horizontal, 0);
        var handle = Theme.Art("plate_small").Size(Width, StripHeight).Add(fill, Theme.Icon("icon_move", 30)).Button().Sounding();
        handle.Travel = 1;
        slot.BtnMove = Explained(Held(handle, slot.OnPressMove, slot.OnReleaseMove), slot.WhyNoMove)
            .With<UICooltimeButton>(button => button.Fill = fill);
        // Lies in the same box as the working handle and gives its reason through the same
        // WhyNoMove, so both states explain themselves alike.
        slot.LockedMove = Explained(Theme.Art("plate_small").Size(Width, StripHeight).Faded(0.45f).Blocking(), slot.WhyNoMove)
            .Add(Theme.Icon("icon_lock", 16));
        return Box(Width, StripHeight).At(Pivot.Bottom).Add(slot.BtnMove, slot.LockedMove);
    }

    static UIItemCtrlSurvival SurvivalSlot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlSurvival>();
        slot.BtnSkill = Explained(SkillCard(slot.OnSkill, out slot.Icon), slot.WhyNoSkill);
        return slot.Add(slot.BtnSkill, slot.Text = StripCaption(null, CardWidth + 4));
    }

    static UIItemCtrlHero ChampionSlot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlHero>();
        // The price is a child of the deploy card, so CaptionY alone places it, and it disappears
        // together with that card. The amount is written once, at build time.
        var price = Theme.Price(out var amount).At(-2, CaptionY);
        amount.Text = $"{UIItemCtrlHero.SpawnBS}";
        return slot.Add(
            slot.BtnSpawn = Held(DeployCard(out slot.Portrait), slot.OnPressSpawn, slot.OnReleaseSpawn, slot.OnCancelSpawn)
                .Add(price),
            slot.BtnSkill = Explained(SkillCard(slot.OnSkill, out slot.SkillIcon), slot.WhyNoSkill),
            ClassBadge(out slot.SpawnIcon),
            slot.Text = StripCaption(null, CardWidth + 4).Plain().OneLine());
    }

    /// <summary>The sisters' or the hero's place: an empty socket until the button is unlocked and covers it.</summary>
    static UiWidget SpecialSlot(string captionKey, out UIItemCtrlSpawnChar item)
    {
        // The portrait goes through a local because the item that will own it is attached to this
        // very card, and exists only after the card does.
        var card = DeployCard(out var portrait);
        item = card.With<UIItemCtrlSpawnChar>();
        item.Portrait = portrait;
        Explained(Held(card, item.OnPressSpawn, item.OnReleaseSpawn, item.OnCancelSpawn), item.WhyNoDeploy).Add(
            Theme.Price(out item.LabelSpawnBS).At(Pivot.Left, CardRim, CaptionY),
            item.LabelSpawnTime = Theme.Text(null, Theme.Sized(Theme.Value, 15), 44, 22).Tinted(Theme.Gold)
                .Aligned(Align.End).At(Pivot.Right, 11, CaptionY));
        // The item sits on the card and not on this box, so hiding the card leaves the socket and
        // the caption in view.
        return Box(CardWidth, SlotHeight)
            .Add(item.Socket = Socket(out item.LabelLocked), card, StripCaption(captionKey, CardWidth));
    }

    static UiButton DeployCard(out UiSprite portrait)
    {
        // The side is the card's height less the rim at top and bottom. The sprite has no name
        // yet; the item sets the portrait later.
        portrait = Sprite("UIChar", null).Size(CardHeight - 2 * CardRim, CardHeight - 2 * CardRim).At(4, 2).Fitted();
        return Card("frame_blue", null, portrait);
    }

    /// <summary>A card whose icon regains its colour, and whose veil lifts, as its cooldown passes.</summary>
    static UICooltimeButton OrderCard(string icon, Action onClick, out UiSprite dimIcon)
    {
        const int IconSize = 60;
        var veil = Theme.Art("mask").Stretch(CardRim).Tinted(Theme.Night with { A = 0.72f }).Filled(FillMode.Vertical, 0);
        veil.FillReversed = true;
        // The dim and bright icons share size and place, so the bright one covers the dim one
        // exactly as far as it is filled.
        dimIcon = Theme.Icon(icon, IconSize).At(3, 7).Tinted(Color.Hex(0x9A90A0));
        var brightIcon = Theme.Icon(icon, IconSize).At(3, 7).Filled(FillMode.Vertical);
        return Card("frame_ember", onClick, veil, dimIcon, brightIcon)
            .With<UICooltimeButton>(button => (button.Fill, button.Veil, button.Invert) = (brightIcon, veil, true));
    }

    /// <summary>
    /// CardCaption places itself for a slot, so its position is replaced here by one measured from
    /// the card's middle.
    /// </summary>
    static UICooltimeButton SkillCard(Action onClick, out UiSprite dimIcon) =>
        OrderCard("icon_skl_i", onClick, out dimIcon).Add(CardCaption("text_ctrl_skill").At(0, CaptionY));

    static UiButton Card(string frame, Action? onClick, params Component[] picture)
    {
        // The picture goes in first, so that the dark caption band and the rim lie over it.
        // Callers add captions and prices afterwards, on top of the band.
        var card = Theme.Art(frame).Size(CardWidth, CardHeight).At(0, CardY).Add(picture).Add(
            Solid(Theme.Night with { A = 0.78f }).Size(CardWidth - 2 * CardRim - 2, CaptionHeight).At(0, CaptionY),
            Theme.Art("rim").Stretch());
        return card.Button(onClick).Sounding().Do(button => button.Travel = 2);
    }

    /// <summary>
    /// The level text starts empty and is returned through the out argument for the item to fill
    /// in.
    /// </summary>
    static UiSprite Socket(out UiLabel level) =>
        Theme.Art("frame_empty").Size(CardWidth, CardHeight).At(0, CardY).Add(
            Theme.Icon("icon_lock", 36).At(0, 22).Faded(0.7f),
            level = Label("", Theme.Sized(Theme.Value, 18)).At(0, -10).Tinted(Theme.Muted));

    static UiSprite ClassBadge(out UiSprite icon) =>
        Theme.Icon("badge_bone", 36).At(Pivot.TopLeft, -5, -5).Add(icon = Theme.Icon("icon_infantry", 26));

    /// <summary>
    /// The position counts from the middle of the slot. A caller that puts the caption inside a
    /// card has to place it again, as SkillCard does.
    /// </summary>
    static UiLabel CardCaption(string? key = null) =>
        Theme.Text(key, Theme.Sized(Theme.Name, 16), CardWidth - 16, CaptionHeight).At(0, CardY + CaptionY);

    /// <summary>What a click on the card does.</summary>
    static UiLabel Verb(string key) =>
        Theme.Text(key, Theme.Sized(Theme.Caption, 14), 76, 20).Aligned(Align.End).At(Pivot.TopRight, 10, 4);

    static UiLabel StripCaption(string? key, int width) => Theme.Text(key, Theme.Caption, width, StripHeight).At(Pivot.Bottom);

    /// <summary>
    /// Uses the size and offset of Card, so it has to change with them to keep covering the card.
    /// </summary>
    static UiSprite CardHighlight() => Spotlight(CardWidth, CardHeight).At(0, CardY).Tinted(Theme.Gold with { A = 0.3f });

    static UiSprite CardHand() => Theme.Hand().At(46, -4).Raised();
}
