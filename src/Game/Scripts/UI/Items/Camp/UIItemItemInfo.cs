/*
 * Fills the card of one piece of gear and handles its equip, unequip, sell and info clicks.
 * SetInfo(BarracksData) gathers the player's records by item key, then the table row by item id,
 * and runs the Update methods, which each redraw one area. Nearly all of them branch on two facts:
 * whether the item is in the inventory, and whether it is armour, which has no level, mastery or
 * style row. Equip changes go through OnGearChanged, which saves before it redraws.
 */
namespace CinderMarch.Scripts.UI.Items.Camp;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.framework.Sound;
using CinderMarch.framework.UI;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The barracks card of a weapon, a shield or an armour.</summary>
internal sealed partial class UIItemItemInfo : UIBaseItem
{
    public UiButton BtnInfo = null!, BtnEquip = null!, BtnUnequip = null!, BtnSell = null!;
    public UiWidget LockedUnequip = null!, LockedSell = null!, Dex = null!, ItemStyleArea = null!;
    public UiWidget EquipedMark = null!, NotFound = null!;
    public UiLabel Title = null!, Level = null!, DexLabel = null!, SellBSLabel = null!;
    public UiLabel ItemStyleName = null!, Skill = null!, Source = null!;
    public UiSprite Image1 = null!, Image2 = null!, Frame1 = null!, Frame2 = null!, Grade = null!, ItemStyleIcon = null!;
    public UIClipProgressBar DexProgressBar = null!;

    public BarracksData Data { get; private set; } = null!;
    public ItemInfo ItemData { get; private set; } = null!;
    public UserItem? UserItemData { get; private set; }
    public UserItemEquip? UserItemEquipData { get; private set; }
    public UserItemDex? UserItemDexData { get; private set; }

    public int ItemLevel => CampUtil.GetItemLevel(ItemData, UserItemEquipData);
    public eItemGrade ItemGrade => UserItemEquipData?.Grade ?? eItemGrade.None;
    /// <summary>
    /// Read from the item's table row, so ItemData must be set first.
    /// </summary>
    public eItemStyle ItemStyle => ITEM.GetItemStyle(ItemData);
    public bool UseLevel => !IsArmor;
    /// <summary>
    /// A negative key marks an item that the player does not hold; the card then shows greyed, with
    /// its source in place of the buttons.
    /// </summary>
    public bool IsInInven => Data.ItemKey >= 0;
    public bool Equiped => USER.MainChar.HasEquipedItem(Data.ItemKey);

    bool IsArmor => ItemData.ItemEquipType == eItemEquipType.Armor;

    /// <summary>
    /// Grades outside the three named ones give null, and UpdateGrade hides the badge for None.
    /// </summary>
    public static string? GetGrade(eItemGrade grade) => grade switch
    {
        eItemGrade.Common => "UI_Icon_Grade1",
        eItemGrade.Rare => "UI_Icon_Grade2",
        eItemGrade.Legendary => "UI_Icon_Grade3",
        _ => null,
    };

    public void SetInfo(BarracksData data)
    {
        Data = data;
        // The records are read before the inner SetInfo, because its UpdateBtn needs the item's
        // level for the sell price.
        UserItemData = USER.Inventory.GetItem(data.ItemKey);
        UserItemEquipData = USER.Inventory.GetItemEquip(data.ItemKey);
        // Mastery is looked up by item id, not by key, so cards of the same item share it.
        UserItemDexData = IsInInven ? USER.Inventory.GetItemDex(data.ItemId) : null;
        SetInfo(data.ItemId!);
        // These calls need ItemData, which the inner SetInfo has just set.
        UpdateLevel();
        UpdateImage();
        UpdateGrade();
        UpdateDex();
        UpdateItemStyle();
    }

    public void SetInfo(string itemId)
    {
        // This overload still relies on Data for the item key, so Data must already be set when it
        // is called.
        ItemData = ITEM.Get(itemId)!;
        Util.SetActive(BtnInfo, ItemData.Info);
        UpdateTitle();
        UpdateWidget();
        UpdateBtn();
    }

    public override void UpdateUI()
    {
        base.UpdateUI();
        // Only the buttons are redrawn here; the level, picture and mastery wait for the next
        // SetInfo.
        UpdateBtn();
    }

    public void UpdateTitle()
    {
        Title.Text = ITEM.GetName(ItemData);
        // The skill text depends on the key of the held item, so an item outside the inventory
        // shows none.
        Skill.Text = IsInInven ? GameUtil.GetItemSkillDesc(ITEM_SKILL.Get(ItemData.ID), Data.ItemKey, equip: false) : null;
    }

    public void UpdateWidget()
    {
        Util.SetActive(Level, UseLevel);
        Util.SetActive(NotFound, !IsInInven);
        // The first boss whose drops include this item is named as its source. If there is no such
        // boss, or it has no character row, the plain locked text is used.
        var owner = CHAR.Get(BOSS.Rows.Find(boss => boss.DropItems.Contains(ItemData.ID))?.Id);
        Source.Text = owner is null ? STRING.Get("text_locked") : STRING.GetFormat("text_item_source", CHAR.GetName(owner));
    }

    public void UpdateLevel() => Level.Text = CampUtil.LevelText(ItemLevel);

    public void UpdateImage()
    {
        Util.SetActive(Frame1, !IsArmor);
        Util.SetActive(Frame2, IsArmor);
        var image = IsArmor ? Image2 : Image1;
        image.SetSprite(CampUtil.ItemAtlas, ITEM.GetImg(ItemData), false);
        // 1 greys the picture of an item not held, and 0 restores the colour when the card is
        // reused for one that is.
        Util.SetGrayScale(image, IsInInven ? 0 : 1);
    }

    public void UpdateGrade()
    {
        Util.SetActive(Grade, !IsArmor && ItemGrade != eItemGrade.None);
        Grade.SetIcon(GetGrade(ItemGrade));
        (IsArmor ? Frame2 : Frame1).SetIcon(IsInInven ? Theme.FrameSprite(ItemGrade) : "frame_empty");
    }

    public void UpdateDex()
    {
        Util.SetActive(Dex, !IsArmor);
        // Without an equipment record the bar is empty and the label blank. With one but no
        // mastery yet, the label reads zero.
        var dex = UserItemEquipData is null ? null : UserItemDexData?.DexData;
        DexProgressBar.Value = dex?.CurRate ?? 0;
        // Mastery is stored in hundredths: 1234 is shown as 12.34, with the separator of
        // STRING.Culture.
        DexLabel.Text = UserItemEquipData is null ? "" : string.Create(STRING.Culture, $"{(dex?.Value ?? 0) * 0.01:0.00}");
    }

    public void UpdateItemStyle()
    {
        Util.SetActive(ItemStyleArea, !IsArmor);
        if (ItemStyle == eItemStyle.None)
            return;

        ItemStyleIcon.SetIcon(GameUtil.GetItemStyleSprite(ItemStyle));
        ItemStyleName.Text = GameUtil.GetItemStyleName(ItemStyle);
    }

    public void UpdateBtn()
    {
        bool equipped = Equiped;
        // A default weapon or shield in use cannot be taken off, since OnUnequip would only put a
        // default back. Armour is exempt and keeps its unequip button.
        bool staysOn = equipped && !IsArmor && ITEM.IsDefault(ItemData);
        // An item must be out of use, not armour, and marked sellable. An equipped sword therefore
        // shows the not-for-sale mark until another replaces it.
        bool canSell = !equipped && !IsArmor && ItemData.Sellable;
        Util.SetActive(EquipedMark, equipped);
        Util.SetActive(BtnEquip, IsInInven && !equipped);
        Util.SetActive(BtnUnequip, equipped && !staysOn);
        Util.SetActive(LockedUnequip, staysOn);
        Util.SetActive(BtnSell, canSell);
        Util.SetActive(LockedSell, IsInInven && !canSell);
        BtnSell.Enabled = canSell;
        SellBSLabel.Text = $"{UIWindowBarracks.GetSellPrice(ItemLevel)}";
    }

    public void OnInfo()
    {
        // The skill text is fetched before the switch because Describe also uses it, as its
        // optional middle paragraph.
        string? skill = ITEM_SKILL.GetInfoString(Data.ItemId, Data.ItemKey, equip: true);
        string? text = ItemData.ItemEquipType switch
        {
            eItemEquipType.Shield => Describe("text_defence", BLOCK.GetMax(ItemStyle, ItemLevel), "text_gem_desc_defense"),
            eItemEquipType.Weapon =>
                Describe("text_power", DAMAGE.GetMax(eArmyClass.Main, ItemStyle, ItemLevel), "text_gem_desc_power"),
            _ => skill,
        };
        UIWindowItemInfo.Show(text, ItemData, ItemGrade);

        string Describe(string statKey, int stat, string masteryKey) =>
            $"{STRING.Get(statKey)} {stat}\n\n"
            + (string.IsNullOrEmpty(skill) ? "" : $"{skill}\n\n")
            + $"[CDBC9F]{STRING.Get("text_dex_bonus")}[-]\n{STRING.Get(masteryKey)}";
    }

    /// <summary>
    /// The sale is left to the barracks window; under any other parent the click does nothing.
    /// </summary>
    public void OnSell() => (ParentWin as UIWindowBarracks)?.SellItem(Data.ItemKey);

    public void OnEquip()
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_equip);
        // The gear must change before OnGearChanged, which saves and redraws from it.
        USER.MainChar.EquipItem(UserItemData);
        OnGearChanged();
        ACHIEVEMENTS.Check(eAchievementsType.EquipSet);
    }

    public void OnUnequip()
    {
        SoundHelper.Inst.PlaySound(eSoundType.UI_item_unequip);
        USER.MainChar.UnequipItem(ItemData.ItemEquipType);
        // The default item of the same type goes on straight after, so the place is refilled where
        // such an item is found.
        USER.MainChar.EquipItem(USER.Inventory.FindDefaultItem(ItemData.ItemEquipType));
        OnGearChanged();
    }

    /// <summary>
    /// Init runs on waking, before SetInfo gives the bar its value.
    /// </summary>
    protected override void Awake() => DexProgressBar.Init(true, true, 0);

    void OnGearChanged()
    {
        USER.SAVE();
        // The card redraws its own buttons first, then asks the window, if there is one, to
        // update; the skills are refreshed last, from the new gear.
        UpdateBtn();
        ParentWin?.UpdateWin();
        ItemSkillManager.Inst.UpdateSkill();
    }
}
