/*
 * Builds the barracks card of an item and stores its widgets in the fields that UIItemItemInfo
 * updates. Several widgets are alternatives laid in the same area: Frame1 or Frame2 for the
 * picture, and three states of the equip control above two of the sell control. They are all
 * created here, and the Update methods choose among them.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.UI;
using CinderMarch.Resources.Theme;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;
using static CinderMarch.Scripts.UI.LayoutItems.LayoutItemBarracks;

partial class UIItemItemInfo
{
    internal static UIItemItemInfo ItemCard()
    {
        var card = Card(CardWidth, CardHeight).With<UIItemItemInfo>();
        // Frame1 leaves room below for the level, style, and mastery rows, while the larger Frame2
        // is for armour, where those rows are hidden.
        return card.Add(
            card.EquipedMark = Art("plate_blue").Stretch(),
            card.Title = Text(null, Sized(Heading, 18), Inner, 44).At(Pivot.Top, 0, 8),
            card.Frame1 = Icon("frame_common", 124).At(Pivot.Top, 0, 52).Add(
                card.Image1 = Slot(108, 108),
                card.Grade = Slot(40, 40).At(Pivot.BottomLeft, -14, -8)),
            card.Frame2 = Icon("frame_common", 172).At(Pivot.Top, 0, 58).Add(card.Image2 = Slot(152, 152)),
            card.BtnInfo = InfoButton(card.OnInfo).At(Pivot.TopRight, 10, 48),
            card.Level = Text(null, Value, 72, 28).Aligned(Align.Start).At(Pivot.TopLeft, 14, 186),
            card.ItemStyleArea = Row(3, card.ItemStyleIcon = Slot(26, 26), card.ItemStyleName = Label("", Caption).MaxWidth(76))
                .At(Pivot.TopRight, 14, 187),
            card.Dex = Mastery(card).At(Pivot.Top, 0, 218),
            card.Skill = Text(null, Small with { Color = Bone }, Inner, 84).At(Pivot.Top, 0, 244),
            Box(Inner, 102).At(Pivot.Bottom, 0, 11).Add(
                card.BtnEquip = Button("text_item_equip", card.OnEquip, Tone.Ember, Inner, CardButtonHeight).Quiet()
                    .At(Pivot.Top),
                card.BtnUnequip = Button("text_item_unequip", card.OnUnequip, Tone.Iron, Inner, CardButtonHeight).Quiet()
                    .At(Pivot.Top),
                card.LockedUnequip = Status("text_item_equipped", "icon_check", Good, Inner).At(Pivot.Top, 0, 2),
                card.BtnSell =
                    PriceButton("text_item_sell", out card.SellBSLabel, card.OnSell, Tone.Iron, Inner, CardButtonHeight)
                        .Quiet().At(Pivot.Bottom),
                card.LockedSell = Status("text_item_not_for_sale", "icon_lock", Muted, Inner).At(Pivot.Bottom, 0, 4),
                card.NotFound = LockNote(Inner, 98, out card.Source)));
    }

    /// <summary>
    /// Builds the mastery track and, on the way, sets the card's DexProgressBar and DexLabel, which
    /// UpdateDex writes to.
    /// </summary>
    static UiSprite Mastery(UIItemItemInfo card)
    {
        // The bar is 6 narrower and 6 lower than its track, which leaves a rim of 3 around it.
        card.DexProgressBar = Art("bar_blue").Size(Inner - 6, 16).At(Pivot.Left, 3).With<UIClipProgressBar>();
        // The caption and the figure meet without overlapping: the caption runs from 8 to Inner -
        // 54, and the figure, 46 wide and 8 from the right edge, begins there.
        return Art("bar_track").Size(Inner, 22).Add(
            card.DexProgressBar,
            Text("text_item_mastery", Sized(Value, 13), Inner - 62, 20).Aligned(Align.Start).At(Pivot.Left, 8),
            card.DexLabel = Text(null, Sized(Value, 13), 46, 20).Aligned(Align.End).At(Pivot.Right, 8));
    }
}
