/*
 * Builds a blank army card in one nested expression. Each part is assigned to its field on the
 * card as it is made, which replaces the null! the field starts with; Set later fills in the texts
 * and pictures. Widgets at the foot share the same places, and UpdateBtn decides which of them
 * show.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class UIItemArmy
{
    internal const int CardWidth = 206;
    const int CardHeight = 490;
    const int Inner = CardWidth - 24;

    internal static UIItemArmy Unit()
    {
        // The card must exist before its children, since the buttons take its handlers as they are
        // made.
        var card = Card(CardWidth, CardHeight).With<UIItemArmy>();
        // Heights are tight: the top parts end at 52, 302 and 366, and the foot box starts at 490
        // - 12 - 104 = 374.
        return card.Add(
            card.Title = Text(null, Sized(Heading, 19), Inner, 44).At(Pivot.Top, 0, 8),
            Showcase(Inner, 246, card.CharImg = Slot(0, 0), out card.Level, card.BtnInfo = InfoButton(card.OnInfo), out card.LockVeil)
                .At(Pivot.Top, 0, 56).Add(card.WidgetLockImg = Icon("icon_lock", 64)),
            Well(Inner, 54).At(Pivot.Top, 0, 312).Add(
                Row(2, card.ArmyClass = Slot(36, 36), card.ItemStyle = Slot(36, 36)).At(Pivot.Left, 6),
                card.Traits = Text(null, Caption, Inner - 92, 46).Aligned(Align.Start).At(Pivot.Right, 4)),
            Box(Inner, 104).At(Pivot.Bottom, 0, 12).Add(
                card.BtnDeploy = Button("text_army_deploy", card.OnDeploy, Tone.Ember, Inner, CardButtonHeight).At(Pivot.Top),
                card.WidgetDeployed = Status("text_army_deployed", "icon_check", Good, Inner).At(Pivot.Top, 0, 2),
                card.BtnLevelup = Button("text_army_levelup", card.OnLevelup, Tone.Blue, Inner, CardButtonHeight, "icon_gems")
                    .At(Pivot.Bottom),
                card.LockedLevelup = Status("text_army_item_level", "icon_lock", Muted, Inner).At(Pivot.Bottom, 0, 4),
                card.WidgetLocked = LockNote(Inner, 100, out card.LockedDesc)));
    }
}
