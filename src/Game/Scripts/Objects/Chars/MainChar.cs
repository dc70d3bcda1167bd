/*
 * Ties the commander's unit to the player's save. LoadPlayerRecord fetches the two gems and
 * AllEquipItems the records of the worn items; the stat, dice and training members then read from
 * these. SetByData makes the unit the shared Inst through which ShowMsg speaks, so a message sent
 * before that is dropped. Changes in hit points and level are passed on to the HUD and the control
 * window. When he falls outside a hero battle, _DelayRemove stops the battle, waits out the fall
 * and opens the closing window, while Remove leaves him in place.
 */
namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.framework;
using CinderMarch.framework.UI.Window;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Background;
using CinderMarch.Scripts.UI.Dialogs;
using CinderMarch.Scripts.UI.Windows;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

/// <summary>The commander: wears the player's equipment, speaks the orders, and loses the battle by falling.</summary>
internal class MainChar : PlayerChar
{
    const float MsgLifeTime = 5;

    /// <summary>
    /// The commander last set up by SetByData. Remove does not clear it, so test it with IsValid
    /// before use, as ShowMsg does.
    /// </summary>
    public static MainChar? Inst { get; set; }
    public static MsgDialog? CachedMsgDialog { get; set; }

    /// <summary>Level and grade of each equipped inventory item.</summary>
    public readonly Dictionary<eItemEquipType, UserItemEquip?> EquipedUserItems = [];

    /// <summary>
    /// The weapon gem feeds power, agility and weapon proficiency; the shield gem feeds health,
    /// block rate and shield proficiency. Either is null when there is none.
    /// </summary>
    public ItemGemInfo? ItemGemDataWeapon;
    public ItemGemInfo? ItemGemDataShield;

    public override string CharName => USER.MainChar.DisplayName ?? base.CharName;
    public override eGenderType Gender => USER.MainChar.GenderType;
    public override int AddedDexValue => base.AddedDexValue + MathUtil.RoundToInt(ITEM_GEM.GetValueDex(ItemGemDataWeapon));
    public override int ShieldAddDexValue => MathUtil.RoundToInt(ITEM_GEM.GetValueDex(ItemGemDataShield));
    public override float BlockRate => ITEM_GEM.GetValueDefense(ItemGemDataShield);

    public override string? MouthId
    {
        // Armor decides before the helmet, and the base mouth is used only when neither is worn.
        get
        {
            if (GetEquipedItem(eItemEquipType.Armor) is { } armor)
                return ITEM_ARMOR.GetMouthId(armor.Id, Gender);
            return GetEquipedItem(eItemEquipType.Helmet) is { } helmet ? ITEM_HELMET.GetMouthId(helmet.Id, Gender) : base.MouthId;
        }
    }

    protected override ItemGemInfo? AttackGem => ItemGemDataWeapon;
    protected override ItemGemInfo? HealthGem => ItemGemDataShield;

    bool IsHeroBattle => this.GetBattleType() == eBattleType.Hero;

    /// <summary>Has the commander say something, with a gesture unless a fight is on. It replaces the last bubble.</summary>
    public static void ShowMsg(string textKey, eAnimClipType clip = eAnimClipType.None)
    {
        if (!IsValid(Inst))
            return;

        // Bubbles are pooled: the last one may be somebody else's by now.
        if (CachedMsgDialog.IsAlive() && CachedMsgDialog is { Removed: false, OwnerChar: MainChar })
            CachedMsgDialog.Close(0);
        CachedMsgDialog = MsgDialog.Create(Inst, STRING.Get(textKey), MsgLifeTime);

        if (clip == eAnimClipType.None || Inst.IsState(eCharState.Battle))
            return;

        // The mouth moves for exactly as long as the gesture lasts, after which the queue goes
        // back to idle.
        Inst.PlayQueuedNow(clip, eAnimClipType.Idle);
        Inst.PlayMouth(eMouthType.Go, Inst.GetClipLength(clip));
    }

    public override void Init()
    {
        base.Init();
        ItemGemDataWeapon = ItemGemDataShield = null;
        // The object is reused from a pool, so items left from its last use would otherwise count
        // for the new commander.
        EquipedUserItems.Clear();
    }

    public override void SetByData(long id, CharInfo? data, int level)
    {
        // Here and not on waking: the pool may hold more than one commander, and hand out any of them.
        Inst = this;
        base.SetByData(id, data, level);
    }

    public override void AllEquipItems()
    {
        base.AllEquipItems();
        foreach (var key in USER.MainChar.GetAllEquipedKeys())
        {
            // Skips keys whose item or data is missing and items that belong to no slot. If two
            // keys name the same slot, the later one wins.
            if (USER.Inventory.GetItem(key)?.Data is { ItemEquipType: not eItemEquipType.None and var slot })
                EquipedUserItems[slot] = USER.Inventory.GetItemEquip(key);
        }

        EquipPlayerItems();
    }

    public override void SetHP(int hp)
    {
        base.SetHP(hp);
        if (BattleManager.IsValid)
            UIWindowHud.SetMainHP(HPRate);
    }

    public override void LevelUp(int addLevel)
    {
        // Runs first, so that the spawns and the control window are refreshed after the level has
        // gone up.
        base.LevelUp(addLevel);
        if (AutoBattleManager.IsValid)
            AutoBattleManager.Inst.UpdateArmySpawns();
        UIWindowCtrl.This?.UpdateItemCtrl();
    }

    /// <summary>
    /// The inventory level counts only for an item that is not the default and has a level above 0.
    /// A looted sword of level 4 gives 4; one without a record, or with level 0, gets the base
    /// value.
    /// </summary>
    public override int GetEquipedItemLevel(eItemEquipType slot) =>
        !IsDefaultEquipedItem(slot) && EquipedUserItems.GetValueOrDefault(slot) is { Level: > 0 } item
            ? item.Level
            : base.GetEquipedItemLevel(slot);

    /// <summary>
    /// The loot die is added after the base has rolled for a critical blow, so it does not affect
    /// isCritical. A base of 3 dice becomes 4 with a looted weapon.
    /// </summary>
    public override int GetDiceCount(
        eArmyClass ownerArmyClass, eArmyClass targetArmyClass, eGroupType targetGroupType, int addCount, out bool isCritical) =>
        base.GetDiceCount(ownerArmyClass, targetArmyClass, targetGroupType, addCount, out isCritical)
        + GetLootDice(eItemEquipType.Weapon);

    public override int GetBlockDiceCount() => base.GetBlockDiceCount() + GetLootDice(eItemEquipType.Shield);

    /// <summary>
    /// Needs the second attack clip as well as the roll. A weapon without a proficiency record
    /// rolls as level 0.
    /// </summary>
    public override bool ConfirmDualAtk() =>
        HasAnimClip(eAnimClipType.Atk2) && DUAL_ATK.Confirm(GetDexData(eItemEquipType.Weapon)?.Level ?? 0);

    /// <summary>The commander's proficiency is kept for each item, not for the character.</summary>
    public UserDexData? GetDexData(eItemEquipType slot) =>
        GetEquipedItem(slot) is { } item ? USER.Inventory.GetDexData(item.Id) : null;

    public void AddDexValue(int value, eItemEquipType slot)
    {
        // Training succeeds only by chance, at a percentage that depends on the present value and
        // the slot. The sum is capped: 2 points below the maximum, a gain of 5 adds only 2.
        // Without an item or a record in the slot, nothing happens.
        if (GetDexData(slot) is { } dex && Util.Rand(DEX_LEVEL.GetRate(dex.Value, slot), 100f))
            dex.Value = Math.Min(dex.Value + value, GameType.MAX_DEX_LEVEL_VALUE);
    }

    public override void ReturnMyPos(eAnimClipType endClip, float forceMoveSpeed)
    {
        if (IsRoamingMode)
            RunToPost(RallyPos, endClip, forceMoveSpeed);
        else
            base.ReturnMyPos(endClip, forceMoveSpeed);
    }

    /// <summary>Outside a hero battle the fallen commander stays on the field.</summary>
    public override void Remove()
    {
        if (IsHeroBattle)
            base.Remove();
    }

    protected override void LoadPlayerRecord()
    {
        ItemGemDataWeapon = USER.GetEquipedGemData(eEquipGemType.Weapon);
        ItemGemDataShield = USER.GetEquipedGemData(eEquipGemType.Shield);
    }

    /// <summary>
    /// Any type other than Weapon trains the shield.
    /// </summary>
    protected override void Train(eDexType dexType, int value) =>
        AddDexValue(value, dexType == eDexType.Weapon ? eItemEquipType.Weapon : eItemEquipType.Shield);

    protected override IEnumerator<Wait> _Idle() => IsRoamingMode ? _IdleByMode() : base._Idle();

    protected override IEnumerator<Wait> _Battle() => IsRoamingMode ? _BattleByMode() : base._Battle();

    /// <summary>
    /// Only a hero battle uses the plain removal; elsewhere the commander's fall ends the whole
    /// battle.
    /// </summary>
    protected override IEnumerator<Wait> _DelayRemove(float delay) =>
        IsHeroBattle ? base._DelayRemove(delay) : _DelayRemoveDefault(delay);

    [ResetsStatics]
    static void ResetStatics()
    {
        Inst = null;
        CachedMsgDialog = null;
    }

    /// <summary>The battle is lost: everything that drives it stops, and the closing window follows the fall.</summary>
    IEnumerator<Wait> _DelayRemoveDefault(float delay)
    {
        // Input and the control window are shut off before the wait, so the player cannot give
        // orders while the commander is falling.
        UiPointer.IgnoreController = true;
        UIWindowCtrl.Enable(false);
        if (BattleManager.IsValid)
            BattleManager.Inst.StopAll();
        if (BgManager.IsValid)
            BgManager.Inst.StopAll();

        yield return Wait.For(base._DelayRemove(delay));

        // A survival run ends with its result, not with a defeat.
        if (this.GetBattleType() == eBattleType.Survival)
            UIWindowManager.Show<UIWindowResult>();
        else
            UIWindowManager.Show<UIWindowGameOver>();
        UiPointer.IgnoreController = true;
    }

    /// <summary>Any weapon or shield but the starting one throws one more die.</summary>
    int GetLootDice(eItemEquipType slot) => IsDefaultEquipedItem(slot) ? 0 : 1;
}
