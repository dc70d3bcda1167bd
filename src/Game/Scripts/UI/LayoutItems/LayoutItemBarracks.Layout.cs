/*
 * Builds the pooled barracks cell with an item card and a unit card in it, between which
 * LayoutItemBarracks chooses for each row.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Camp;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.Windows.Camp;
using static CinderMarch.Engine.Ui.Layout;
using static CinderMarch.Resources.Camp.CampParts;

partial class LayoutItemBarracks
{
    internal const int CardWidth = 204;
    /// <summary>
    /// Follows the body height of the window, so a change there resizes the cards too.
    /// </summary>
    internal const int CardHeight = UIWindowBarracks.BodyHeight - 40;
    /// <summary>
    /// 204 - 24 leaves 180 for the contents.
    /// </summary>
    internal const int Inner = CardWidth - 24;

    [PoolItem(nameof(LayoutItemBarracks))]
    static void Cell(SceneObject root)
    {
        var cell = root.ListRow<LayoutItemBarracks>(CardWidth, CardHeight);
        cell.Add(cell.ItemInfo = UIItemItemInfo.ItemCard(), cell.CharInfo = UIItemCharInfo.UnitCard());
    }
}
