/*
 * Spends money beyond the war chest on new gems, sets the strongest in their slots and sells the
 * weakest of a large surplus. Prepare makes gems before it sets them, so that new ones can be used
 * at once, and sells only after training has taken its fodder from the same spares. All steps
 * share the live inventory, and each opens its window only when there is work in it.
 */
namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// Making gems with what money is left over, and setting the best of them.
public sealed partial class Quartermaster
{
    const int MostDrawsInOneVisit = 6;

    /// <summary>No more are made while this many lie unused, which also keeps room for whatever is drawn.</summary>
    const int MostSpareGems = 8;

    const int SpareGemsKept = 4;

    /// <summary>
    /// The query runs again at each use, so it follows every draw, setting and sale.
    /// </summary>
    static IEnumerable<UserItem> SpareGems => USER.Inventory.GetItems(eItemType.Gem).Where(gem => !USER.IsEquipedGem(gem.Key));

    static ItemGemInfo Row(UserItem gem) => ITEM_GEM.Get(gem.Id)!;

    void MakeGems()
    {
        if (ChooseDraw() == null)
            return;

        var forge = player.Open<UIWindowMakeGem>("text_camp_forge");
        // The choice is made anew before each draw, because the last one cost money and may have
        // added the eighth spare gem.
        for (int draws = 0; draws < MostDrawsInOneVisit && ChooseDraw() is { } draw; draws++)
        {
            player.Click(draw == eGemMakeType.High ? forge.BtnMakeH : forge.BtnMakeL);
            Game.PlayUntil(() => GameDriver.IsUsable(forge.BtnGet));
            player.Click(forge.BtnGet);
        }

        player.Back();
    }

    /// <summary>Cheap draws fill the empty slots; after that only the dear ones are worth saving for.</summary>
    static eGemMakeType? ChooseDraw()
    {
        static bool CanAfford(eGemMakeType draw) => SpareMoney >= UIWindowMakeGem.GetPrice(draw);

        if (SpareGems.Count() >= MostSpareGems)
            return null;
        // Gems already set count here too, so cheap draws stop once there are as many gems as
        // slots, wherever they lie.
        if (USER.Inventory.GetItems(eItemType.Gem).Count < (int)eEquipGemType.Count && CanAfford(eGemMakeType.Low))
            return eGemMakeType.Low;
        return CanAfford(eGemMakeType.High) ? eGemMakeType.High : null;
    }

    void SetGems()
    {
        UIWindowGem? window = null;
        foreach (var slot in ITEM_GEM_EQUIP.Rows)
        {
            var best = SpareGems.Where(gem => slot.ItemGemTypes.Contains(Row(gem).ItemGemType)).MaxBy(gem => Row(gem).Enhance);
            // An empty slot gives null, which makes the comparison false, so any fitting gem is
            // set. One of equal strength is passed over.
            if (best == null || Row(best).Enhance <= USER.GetEquipedGemData(slot.EquipGemType)?.Enhance)
                continue;

            window ??= player.Open<UIWindowGem>("text_camp_gems");
            player.Click(window.Tabs[(int)slot.EquipGemType]);
            player.Pick(window, ShowGem(window, best).BtnEquip);
        }

        if (window != null)
            player.Back();
    }

    /// <summary>Troops that keep pace need no training, and then the weakest gems only take up room.</summary>
    void SellGems()
    {
        if (SpareGems.Count() < MostSpareGems)
            return;

        var window = player.Open<UIWindowGem>("text_camp_gems");
        // With 8 spares the strongest 4 stay and 4 are sold. The list is copied first because each
        // sale changes the inventory beneath the query.
        foreach (var gem in SpareGems.OrderByDescending(gem => Row(gem).Enhance).Skip(SpareGemsKept).ToList())
        {
            var slot = ITEM_GEM_EQUIP.Rows.First(slot => slot.ItemGemTypes.Contains(Row(gem).ItemGemType));
            player.Click(window.Tabs[(int)slot.EquipGemType]);
            player.Pick(window, ShowGem(window, gem).BtnSell);
        }

        player.Back();
    }

    LayoutItemGem ShowGem(UIWindowGem window, UserItem gem)
    {
        if (window.CurItemTab != Row(gem).ItemGemType)
            player.Click(window.ItemTabs[(int)Row(gem).ItemGemType]);
        // The row is looked up only after the tab of the gem's type is showing; First throws if
        // the gem is not listed.
        return window.LayoutItemList.First(row => row.Data == gem);
    }
}
