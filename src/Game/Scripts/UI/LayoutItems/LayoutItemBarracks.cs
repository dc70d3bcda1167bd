/*
 * Shows one entry of the barracks window, which is either an item or a unit. Init fetches the
 * entry and fills the matching card, and UpdateItem later refreshes that same card without
 * fetching the entry again.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.Windows.Camp;

/// <summary>A cell of the barracks. It holds both kinds of card and shows the one that fits its row.</summary>
internal sealed partial class LayoutItemBarracks : BaseLayoutItem
{
    public UIItemItemInfo ItemInfo = null!;
    public UIItemCharInfo CharInfo = null!;

    public BarracksData? Data { get; private set; }

    public override void Init(UIWindow parentWin, Transform parent, int index)
    {
        base.Init(parentWin, parent, index);
        Data = (parentWin as UIWindowBarracks)?.GetData(index);
        // Both cards are switched each time, since the cell may have shown the other kind before.
        // With no entry both patterns fail and the cell stays empty.
        Util.SetActive(ItemInfo, Data is { IsItem: true });
        Util.SetActive(CharInfo, Data is { IsChar: true });
        if (Data is { IsItem: true })
            ItemInfo.SetInfo(Data);
        else if (Data is { IsChar: true })
            CharInfo.SetInfo(Data);
    }

    public override void UpdateItem()
    {
        base.UpdateItem();
        if (Data is { IsItem: true })
            ItemInfo.UpdateUI();
        else if (Data is { IsChar: true })
            CharInfo.UpdateUI();
    }
}
