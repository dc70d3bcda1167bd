/*
 * Builds the barracks card of a unit and hands each widget to the field through which
 * UIItemCharInfo later fills, shows or hides it. The bottom box holds alternatives that share the
 * same places: deploy button or deployed mark above, one of two level-up buttons below, or the
 * lock note. UpdateBtn decides which of them are seen.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;
using static CinderMarch.Scripts.UI.LayoutItems.LayoutItemBarracks;

partial class UIItemCharInfo
{
    internal static UIItemCharInfo UnitCard()
    {
        var card = Card(CardWidth, CardHeight).With<UIItemCharInfo>();
        card.BtnLevelUp = PriceButton("text_army_levelup", out var price, card.OnLevelUp, Tone.Blue, Inner, CardButtonHeight)
            .Quiet();

        // It can still be clicked, to be told why the unit cannot rise.
        card.LockedLevelUp =
            PriceButton("text_army_levelup", out var lockedPrice, card.OnLevelUp, Tone.Iron, Inner, CardButtonHeight).Faded(0.55f);
        // Both labels are kept together so that UpdateBtn can write one price to each, whichever
        // button is showing.
        card.LevelUpBSLabel = [price, lockedPrice];

        // The class and style slots are each stored twice, once as a widget to show or hide and
        // once as a sprite to receive its icon.
        return card.Add(
            card.Title = Text(null, Sized(Heading, 19), Inner, 40).At(Pivot.Top, 0, 8),
            card.Type1 = Showcase(Inner, 268, card.CharImg1 = Slot(0, 0), out card.Level, card.BtnInfo = InfoButton(card.OnInfo), out card.LockVeil)
                .At(Pivot.Top, 0, 52).Add(
                    card.ArmyClass = card.ArmyClassIcon = Slot(38, 38).At(Pivot.BottomLeft, 4, 4),
                    card.ItemStyle = card.ItemStyleIcon = Slot(38, 38).At(Pivot.BottomRight, 4, 4)),
            card.Type2 = Icon("frame_common", 172).At(Pivot.Top, 0, 58).Add(card.CharImg2 = Slot(152, 152)),
            Box(Inner, 102).At(Pivot.Bottom, 0, 11).Add(
                card.BtnDeploy = Button("text_army_deploy", card.OnDepoly, Tone.Ember, Inner, CardButtonHeight).At(Pivot.Top),
                card.Deployed = Status("text_army_deployed", "icon_check", Good, Inner).At(Pivot.Top, 0, 2),
                card.BtnLevelUp.At(Pivot.Bottom),
                card.LockedLevelUp.At(Pivot.Bottom),
                card.Locked = LockNote(Inner, 98, out card.LockCondition)));
    }
}
