/*
 * Builds one army slot: several cards laid on the same spot, of which UpdateBtn shows the one that
 * fits, and a move handle in the strip beneath. Slot ties each button to the slot's own handlers
 * and fills the fields that those handlers use. HeldOrder and MoveHandle build the parts that need
 * more than a plain click.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Buttons;
using CinderMarch.Scripts.UI.Objects;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Scripts.UI.Items.Ctrl.CtrlCards;

partial class UIItemCtrlArmy
{
    internal static UIItemCtrlArmy Slot()
    {
        var slot = Box(CardWidth, SlotHeight).With<UIItemCtrlArmy>();
        slot.BtnSpawn = Held(DeployCard(out slot.Portrait), slot.OnPressSpawn, slot.OnReleaseSpawn, slot.OnCancelSpawn);
        slot.BtnGo = Explained(HeldOrder(go => OrderCard("icon_go_i", go, out slot.GoArmyIcon), slot.OnGo, slot.WhyHeldCharge),
            slot.WhyNoCharge).Add(Verb("text_ctrl_charge"));
        // The order card's bright icon is also its cooldown fill. It is kept beside the dim one
        // because Init must give both the troop's picture.
        slot.GoArmyIconFill = slot.BtnGo.Fill;
        // The dim icon is not kept: the catapult's picture is already final, and Init changes no
        // order icon on the commander's slot.
        slot.BtnHeroSkill = Explained(OrderCard("icon_catapult", slot.OnHeroSkill, out _), slot.WhyNoCatapult);

        var arrows = Theme.Icon("icon_volley", 54).At(4, 4);
        slot.ShootTween = arrows.With<ColorTween>(pulse => pulse.Loop(Color.White, Theme.Gold, 0.35f));
        slot.ShootAuto = Theme.Text("text_ctrl_firing", Theme.Sized(Theme.Value, 14), 66, 20)
            .At(16, CardHeight / 2f + 8).Raised();
        slot.ShootAuto.Add(Theme.Tag(null, 76, green: true));
        slot.BtnShoot = Explained(HeldOrder(shoot => Card("frame_ember", shoot, arrows), slot.OnShoot, slot.WhyHeldVolley),
            slot.WhyNoVolley).Add(Verb("text_ctrl_volley"), slot.ShootAuto);

        // Caption and price share the height 12 - 35 = -23, since UpdateText shows just one of
        // them. The highlight of the handle sits at (24 - 130) / 2 = -53, the middle of the strip.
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
        // The click handler needs a component that can be fetched only once the card exists, so
        // the variable is captured first and set after the card is built.
        UIHeldClick held = null!;
        var built = card(() =>
        {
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
        var fill = Theme.Art("bar_blue").Stretch(9, 7, 9, 7).Filled(FillMode.Horizontal, 0);
        var handle = Theme.Art("plate_small").Size(Width, StripHeight).Add(fill, Theme.Icon("icon_move", 30)).Button().Sounding();
        handle.Travel = 1;
        slot.BtnMove = Explained(Held(handle, slot.OnPressMove, slot.OnReleaseMove), slot.WhyNoMove)
            .With<UICooltimeButton>(button => button.Fill = fill);
        // Takes the handle's place while SetLockMove has the slot locked. WhyNoMove looks at
        // whether this plate is active to choose its answer.
        slot.LockedMove = Explained(Theme.Art("plate_small").Size(Width, StripHeight).Faded(0.45f).Blocking(), slot.WhyNoMove)
            .Add(Theme.Icon("icon_lock", 16));
        return Box(Width, StripHeight).At(Pivot.Bottom).Add(slot.BtnMove, slot.LockedMove);
    }
}
