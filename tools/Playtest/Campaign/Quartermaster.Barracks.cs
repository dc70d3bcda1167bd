namespace CinderMarch.Playtest.Campaign;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.UI.Items.Camp;
using CinderMarch.Scripts.UI.LayoutItems;
using CinderMarch.Scripts.UI.Windows.Camp;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// The Warden's equipment, and the hero, supporter and siege engine.
public sealed partial class Quartermaster
{
    /// <summary>Weapons and shields this many levels behind the Warden's are worth a rematch to replace.</summary>
    const int OutdatedLevels = 4;

    const int ItemsKept = 4;

    static readonly (eBarracksType Tab, eItemEquipType Slot)[] _gearTabs =
    [
        (eBarracksType.ItemWeapon, eItemEquipType.Weapon),
        (eBarracksType.ItemShield, eItemEquipType.Shield),
        (eBarracksType.ItemArmor, eItemEquipType.Armor),
    ];

    static readonly (eBarracksType Tab, eCharType Kind)[] _companionTabs =
    [
        (eBarracksType.Hero, eCharType.Hero),
        (eBarracksType.Catapult, eCharType.Catapult),
        (eBarracksType.Sister, eCharType.Sister),
    ];

    UIWindowBarracks? _barracks;

    /// <summary>Whether a boss could drop something better than what the Warden carries.</summary>
    public static bool WantsSpoils => _gearTabs.Any(gear =>
        USER.GetMainItem(gear.Slot) is not { } worn || ITEM.IsDefault(worn.Data!)
        || (gear.Slot != eItemEquipType.Armor && ItemLevel(worn) <= Level - OutdatedLevels));

    void VisitBarracks()
    {
        foreach (var (tab, slot) in _gearTabs)
            SortGear(tab, slot);
        foreach (var (tab, kind) in _companionTabs)
            PromoteCompanion(tab, kind);

        if (_barracks != null)
            player.Back();
        _barracks = null;
    }

    void SortGear(eBarracksType tab, eItemEquipType slot)
    {
        // The barracks show only the first copy of an armour.
        var items = USER.Inventory.GetItems(eItemType.Equipment).Where(item => item.Equals(slot));
        var owned = (slot == eItemEquipType.Armor ? items.DistinctBy(item => item.Id) : items).OrderByDescending(Worth).ToList();
        if (owned is [var best, ..] && best != USER.GetMainItem(slot) && Worth(best) > 0)
            Use(tab, row => row.ItemKey == best.Key, card => card.ItemInfo.BtnEquip);
        foreach (var surplus in owned.Skip(ItemsKept).Where(item => item.Data!.Sellable))
            Use(tab, row => row.ItemKey == surplus.Key, card => card.ItemInfo.BtnSell);
    }

    /// <summary>Spoils roll two dice instead of one. Any that bring troops are put aside once those fall behind.</summary>
    static int Worth(UserItem item) =>
        ITEM.IsDefault(item.Data!) ? Level
        : ITEM_SKILL.Get(item.Id)?.ItemSkillType == eItemSkillType.ForceSpawn && ItemLevel(item) < Level ? 0
        : 2 * ItemLevel(item);

    static int ItemLevel(UserItem item) => USER.Inventory.GetItemEquip(item.Key)!.Level;

    /// <summary>Fields the latest companion of a kind to have joined, and pays for as many levels as can be spared.</summary>
    void PromoteCompanion(eBarracksType tab, eCharType kind)
    {
        if (ALLY.Rows.FindLast(ally => CHAR.GetCharType(ally.Id) == kind && ALLY.IsUnlockLevel(ally)) is not { Id: var id })
            return;

        if (!USER.EquipedSlotChar(id))
            Use(tab, row => row.CharId == id, card => card.CharInfo.BtnDeploy);
        while (USER.GetCharLevel(id) is var level && level < Level && SpareMoney >= UIItemCharInfo.GetLevelUpPrice(level))
            Use(tab, row => row.CharId == id, card => card.CharInfo.BtnLevelUp);
    }

    void Use(eBarracksType tab, Func<BarracksData, bool> isRow, Func<LayoutItemBarracks, UiButton> button)
    {
        _barracks ??= player.Open<UIWindowBarracks>("text_camp_barracks");
        if (_barracks.CurTab != tab)
            player.Click(_barracks.Tabs[(int)tab]);
        player.Pick(_barracks, button(_barracks.LayoutItemList.First(card => isRow(card.Data!))));
    }
}
