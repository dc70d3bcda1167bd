/*
 * Builds the pooled gem row: picture, name and description on the left, buttons on the right.
 * LayoutItemGem fills the texts and decides which buttons show.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;
using static CinderMarch.Resources.Theme.Theme;

partial class LayoutItemGem
{
    /// <summary>
    /// Everything left of the sell button is placed from this width. That button spans 10 to 210
    /// from the right edge, the equip buttons 214 to 360, and the slot icon starts at 368.
    /// </summary>
    const int SellWidth = 200;
    internal const int RowWidth = UIWindowGem.ListWidth - 42;
    internal const int RowHeight = 78;

    [PoolItem(nameof(LayoutItemGem))]
    static void Gem(SceneObject root)
    {
        var row = root.ListRow<LayoutItemGem>(RowWidth, RowHeight);
        // BtnEquip and BtnUnequip lie in the same spot, and UpdateBtn shows one of them at a time.
        // The picture hides its pointer because OnInfo does nothing.
        row.Add(
            Strip(RowWidth, RowHeight),
            row.EquipedMark = Art("plate_blue").Stretch().Add(row.EquipedIcon = Slot(46, 46).At(Pivot.Right, SellWidth + 168)),
            Icon("frame_empty", 64).At(Pivot.Left, 8).Add(row.GemSprite = Slot(58, 58))
                .Button(row.OnInfo).Do(picture => picture.ShowsPointer = false),
            row.Title = Text(null, Sized(Value, 21), 340, 30).Aligned(Align.Start).At(Pivot.TopLeft, 84, 9),
            row.Desc = Text(null, Sized(Body, 16), 350, 28).Aligned(Align.Start).At(Pivot.BottomLeft, 84, 10),
            row.BtnEquip = Button("text_gem_set", row.OnEquip, Tone.Ember, 146).Quiet().At(Pivot.Right, SellWidth + 14, -1),
            row.BtnUnequip = Button("text_gem_remove", row.OnUnequip, Tone.Iron, 146).Quiet().At(Pivot.Right, SellWidth + 14, -1),
            row.BtnSell = PriceButton("text_item_sell", out row.SellPrice, row.OnSell, Tone.Iron, SellWidth).Quiet()
                .At(Pivot.Right, 10, -1));
    }
}
