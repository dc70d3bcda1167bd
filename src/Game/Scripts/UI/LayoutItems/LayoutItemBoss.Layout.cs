/*
 * Builds the pooled boss card and sorts its parts into the fields and state groups of
 * LayoutItemBoss. Everything for every state is created here once; UpdateInfo and UpdateBtn later
 * fill in the texts and switch parts on and off.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Labels;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class LayoutItemBoss
{
    internal const int CardWidth = 262;
    internal const int CardHeight = 512;
    const int Inner = CardWidth - 28;
    /// <summary>
    /// Four frames of 56 with three gaps of 3 take 233 of the 234 units of Inner, so a fifth would
    /// not fit.
    /// </summary>
    const int MostDrops = 4;

    [PoolItem(nameof(LayoutItemBoss))]
    static void Boss(SceneObject root)
    {
        var card = root.ListRow<LayoutItemBoss>(CardWidth, CardHeight);
        var veil = Solid(Night with { A = 0.55f }).Stretch();
        // A boss not yet met lies deeper in shadow than one that is only reviving.
        var shroud = Solid(Night with { A = 0.4f }).Stretch();
        var (lit, unlit) = (Art("plate_red").Stretch(), Art("card").Stretch());
        // The groups overlap on purpose in their effect: a boss without a user record is locked
        // and also not spawned, so veil and shroud both darken it. A reviving boss gets the veil
        // alone. Unlockeds keeps its empty array.
        var padlock = Icon("icon_lock", 72).At(Pivot.Center);
        (card.Lockeds, card.Enableds, card.Disableds) = ([shroud, padlock], [lit], [unlit, veil]);
        card.Drops = [.. Enumerable.Range(0, MostDrops).Select(_ => Slot(46, 46))];

        // The box at the bottom holds the lock note, the defeat notice and both buttons in one
        // place, and relies on UpdateBtn to show the one that fits.
        card.Add(
            lit,
            unlit,
            Scene("backdrop_lair", Inner, 196, card.Image = Slot(188, 188).At(Pivot.Bottom), veil, shroud, padlock).At(Pivot.Top, 0, 14),
            card.Name = Text(null, Heading, Inner, 56).At(Pivot.Top, 0, 216),
            Well(Inner, 46).At(Pivot.Top, 0, 274).Add(
                card.Level = Text(null, Sized(Value, 22), 110, 32).Aligned(Align.Start).At(Pivot.Left, 14),
                Row(6, card.ArmyClass = Slot(36, 36), card.ItemStyle = Slot(36, 36)).At(Pivot.Right, 8)),
            Text("text_boss_drops", Caption with { Color = Muted }, Inner, 22).At(Pivot.Top, 0, 326),
            Row(3, [.. card.Drops.Select(drop => Icon("frame_common", 56).Add(drop))]).At(Pivot.Top, 0, 348),
            Box(Inner, 88).At(Pivot.Bottom, 0, 16).Add(
                card.Locked = LockNote(Inner, 80, out card.LockedDesc).At(Pivot.Bottom),
                card.Died = Status("text_boss_defeated", "icon_skull", Muted, Inner, 60).At(Pivot.Bottom),
                card.BtnStart = Button(null, card.OnStart, Tone.Ember, Inner, 68, "icon_battle").At(Pivot.Bottom),
                card.ReviveTime = Text(null, Sized(Body, 16), Inner, 24).At(Pivot.Top).With<UICooltimeLabel>(),
                card.BtnRevive = PriceButton("text_boss_revive", out card.ReviveBS, card.OnNowRevive, Tone.Blue, Inner, 60)
                    .At(Pivot.Bottom)));
        // The button is made without a text, because UpdateInfo picks one by boss type. This must
        // follow the Add above, where BtnStart is assigned.
        card.StartLabel = LabelOf(card.BtnStart);
    }
}
