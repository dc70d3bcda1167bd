namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.Datas;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

// What the unit carries, and the numbers that follow from it.
public partial class BaseChar
{
    const float UnarmedAtkSpeed = 1;

    public readonly Dictionary<eItemEquipType, ItemData> EquipedItems = [];

    public bool IsRange => ItemWeaponData?.WeaponType == eWeaponType.Range;
    public bool IsMelee => ItemWeaponData?.WeaponType == eWeaponType.Melee;
    public eSoundType WeaponAtkSound =>
        ItemWeaponData is null ? eSoundType.None : ITEM_WEAPON.GetSoundAtk(ItemWeaponData, ArmyClass);
    public eSoundType WeaponHitSound => ItemWeaponData is null ? eSoundType.None : ITEM_WEAPON.GetSoundHit(ItemWeaponData);

    /// <summary>Seconds from the start of the attack clip to the blow.</summary>
    public float DataMeleeAtkTime => AnimData?.AtkTime ?? 0;

    /// <summary>Seconds of aiming before a shot leaves.</summary>
    public float DataRangeAtkTime => AnimData?.AtkRangeTime ?? 0;

    /// <summary>Seconds between two attacks.</summary>
    public virtual float AtkSpeed => DamageData?.Speed ?? UnarmedAtkSpeed;

    /// <summary>A factor on <see cref="DamageMin"/> and <see cref="DamageMax"/>, but not on a rolled die.</summary>
    public virtual int DamageRate => 1;

    /// <summary>Percentage points added to the weapon proficiency chance.</summary>
    public virtual int AddedDexValue => 0;

    /// <summary>One damage die, rolled anew on every read.</summary>
    public virtual int Damage => DamageData is null
        ? 1
        : DAMAGE.CalDamage(DamageData, WeaponLevel, ConfirmDex(eDexType.Weapon, AddedDexValue));

    public virtual int DamageMin => WeaponLevel * (DamageData?.Min ?? 1) * DamageRate;
    public virtual int DamageMax => WeaponLevel * (DamageData?.Max ?? 1) * DamageRate;

    int WeaponLevel => GetEquipedItemLevel(eItemEquipType.Weapon);

    public virtual int GetEquipedItemLevel(eItemEquipType slot) => Level;

    /// <summary>Rolls the proficiency chance; a success raises the minimum of one die.</summary>
    public bool ConfirmDex(eDexType dexType, int addValue) =>
        DexRates is not null && DexRates.TryGetValue(dexType, out var rate) && Util.Rand(rate + addValue, 100);

    public void LoadItem()
    {
        AllEquipItems();
        ItemWeaponData = ITEM_WEAPON.Get(GetEquipedItem(eItemEquipType.Weapon)?.Id);
        ItemShieldData = ITEM_SHIELD.Get(GetEquipedItem(eItemEquipType.Shield)?.Id);
        SetDamageData(ItemWeaponData?.ItemStyle ?? eItemStyle.None);
    }

    public virtual void SetDamageData(eItemStyle itemWeaponStyle)
    {
        ItemWeaponStyle = itemWeaponStyle;
        DamageData = DAMAGE.Get(ArmyClass, ItemWeaponStyle);
    }

    public virtual void AllEquipItems()
    {
        EquipItem(ItemData.Create(CharItemData?.ItemWeapon));
        EquipItem(ItemData.Create(CharItemData?.ItemShield));
    }

    public void EquipItem(ItemData? item)
    {
        if (item is not null)
            EquipedItems[item.ItemEquipType] = item;
    }

    public void UnequipItem(eItemEquipType slot) => EquipedItems.Remove(slot);

    public ItemData? GetEquipedItem(eItemEquipType slot) => EquipedItems.GetValueOrDefault(slot);

    /// <summary>True for an empty slot too.</summary>
    public bool IsDefaultEquipedItem(eItemEquipType slot) => GetEquipedItem(slot)?.Data is not { } item || ITEM.IsDefault(item);

    /// <summary>Switches a ranged unit between its main weapon and its side arm.</summary>
    public void EnableWeaponSub(bool enable)
    {
        if (ItemWeaponData is not { } weapon)
            return;

        EnableNode(ePrefabKeyType.Weapon, !enable);
        EnableNode(ITEM_WEAPON_RANGE.GetSubKeyType(weapon.ID), enable);
        SetDamageData(enable ? ITEM_WEAPON_RANGE.GetSubItemStyle(weapon.ID, weapon.ItemStyle) : weapon.ItemStyle);
    }

    /// <summary>Puts on everything the player has equipped in the barracks.</summary>
    protected void EquipPlayerItems()
    {
        foreach (var itemId in USER.Inventory.GetItemIds(USER.MainChar.GetAllEquipedKeys()))
            EquipItem(ItemData.Create(itemId));
    }
}
