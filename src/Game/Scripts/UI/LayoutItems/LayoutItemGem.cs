/*
 * Shows one owned gem in the gem window and passes the player's choice on. Init sets what stays
 * the same for the gem, then UpdateItem reads whether it is equipped and switches the buttons.
 * Equipping and unequipping change the user data first and then refresh the entire window, while
 * selling is left to the window.
 */
namespace CinderMarch.Scripts.UI.LayoutItems;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI.LayoutItem;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>One of the player's gems, to be set in the selected slot, taken out or sold.</summary>
internal sealed partial class LayoutItemGem : BaseLayoutItem
{
    public UiLabel Title = null!, Desc = null!, SellPrice = null!;
    public UiSprite GemSprite = null!, EquipedIcon = null!;
    public UiWidget EquipedMark = null!;
    public UiButton BtnSell = null!, BtnEquip = null!, BtnUnequip = null!;

    /// <summary>
    /// Hides the base member to give the window's own type.
    /// </summary>
    public new UIWindowGem ParentWin { get; private set; } = null!;
    public UserItem Data { get; private set; } = null!;
    public UserEquipedGem? EquipedData { get; private set; }

    public bool IsEquiped => EquipedData is not null;

    public override void Init(UIWindow parentWin, Transform parent, int index)
    {
        base.Init(parentWin, parent, index);
        // The cast throws for any other window. The index must also lead to an item, because Data
        // is read without a null check from here on.
        ParentWin = (UIWindowGem)parentWin;
        Data = ParentWin.GetData(index)!;
        if (ITEM_GEM.Get(Data.Id) is { } gem)
        {
            Title.Text = ITEM.GetName(gem.Id);
            Title.Color = gem.Color;
            Desc.Text = GameUtil.GetItemGemDesc(gem);
            GemSprite.SetIcon(gem.Sprite);
            SellPrice.Text = $"{gem.SellPrice}";
        }
        UpdateItem();
    }

    public override void UpdateItem()
    {
        base.UpdateItem();
        // Searches by Key, the same value that EquipGem and UnequipGem take, not by the Id that
        // leads to the gem table.
        EquipedData = USER.FindEquipedGem(Data.Key);
        UpdateBtn();
    }

    public void UpdateBtn()
    {
        Util.SetActive(BtnEquip, !IsEquiped);
        Util.SetActive(BtnUnequip, IsEquiped);
        Util.SetActive(EquipedMark, IsEquiped);
        // An equipped gem has to be taken out before it can be sold.
        BtnSell.Enabled = !IsEquiped;
        // Without a slot the icon keeps its last picture, which stays unseen because EquipedMark
        // is hidden.
        if (EquipedData is { } slot)
            EquipedIcon.SetIcon(GameUtil.GetEquipGemSprite(slot.EquipGemType));
    }

    public void OnEquip()
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_equip);
        // The window's current tab decides which slot the gem goes into.
        USER.EquipGem(ParentWin.CurTab, Data.Key);
        RefreshWindow();
    }

    public void OnUnequip()
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_unequip);
        USER.UnequipGem(Data.Key);
        RefreshWindow();
    }

    public void OnSell() => ParentWin.SellItem([Data.Key]);

    /// <summary>A click on the gem's picture opens nothing: the row already says all there is to know.</summary>
    public void OnInfo()
    {
    }

    /// <summary>
    /// Refreshes all rows and not just this one, since another gem's row may show the slot that has
    /// changed.
    /// </summary>
    void RefreshWindow()
    {
        ParentWin.UpdateItemAll();
        ParentWin.UpdateWin();
    }
}
