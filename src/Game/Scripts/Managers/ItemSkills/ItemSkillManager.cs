/*
 * Adds up what the commander's equipped items and the StaticSkill items give, and answers
 * questions from the sums. UpdateSkill empties the tables and refills them through AddSkill, which
 * picks the table by the skill's type. The getters only read, so their answers are as old as the
 * last UpdateSkill; OnStart runs the first one. Army bonuses are stored by army class but asked
 * for by spawn slot, and FindArmy translates between the two. The order of folding matters where
 * bonuses do not add up: a forced slot goes to the first item, a people's extra health to the
 * last.
 */
namespace CinderMarch.Scripts.Managers.ItemSkills;

using System.Globalization;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.User.Facade;

/// <summary>Folds the skills of the commander's equipment and relics into tables, which the rest of the game asks.</summary>
internal sealed partial class ItemSkillManager : DontDestroy<ItemSkillManager>
{
#pragma warning disable IDE1006 // names fixed by the game's data layout
    /// <summary>
    /// Holds each type once, including types that AddSkill has no case for, so HasSkill can be true
    /// where no table has an entry.
    /// </summary>
    readonly List<eItemSkillType> Skills = [];
    readonly Dictionary<eItemSkillType, SkillData> Datas = [];
    readonly Dictionary<eGroupType, SkillGroupData> GroupDatas = [];
    readonly Dictionary<eArmyClass, SkillArmyData> ArmyDatas = [];
    readonly Dictionary<eSpawnType, ForceSpawnData> ForceSpawnDatas = [];
#pragma warning restore IDE1006

    public bool HasSkill(eItemSkillType type) => Skills.Contains(type);

    public SkillData? GetData(eItemSkillType type) => Datas.GetValueOrDefault(type);

    /// <summary>
    /// Gives 0 for a type that no item carries, so GetTimeFactor then returns 1; a sum of 20 makes
    /// it 0.8.
    /// </summary>
    public int GetValue(eItemSkillType type) => GetData(type)?.Value ?? 0;

    /// <summary>
    /// Narrower than HasSkill: true only for the game-wide bonuses kept in Datas, not for army,
    /// group or forced spawn skills.
    /// </summary>
    public bool HasValue(eItemSkillType type) => Datas.ContainsKey(type);

    /// <summary>What is left of a waiting time after a skill has taken its percentage off.</summary>
    public float GetTimeFactor(eItemSkillType type) => (100 - GetValue(type)) * 0.01f;

    public SkillGroupData? GetGroupData(eGroupType groupType) => GroupDatas.GetValueOrDefault(groupType);

    public int GetArmyDex(eSpawnType spawnType) => FindArmy(spawnType)?.Dex ?? 0;

    public int GetArmyPower(eSpawnType spawnType) => FindArmy(spawnType)?.Power ?? 0;

    public int GetArmyHP(eSpawnType spawnType) => FindArmy(spawnType)?.HP ?? 0;

    public int GetArmyDefence(eSpawnType spawnType) => FindArmy(spawnType)?.Defence ?? 0;

    /// <summary>The percentage of a hit that heals its dealer. Every call rolls the chance anew.</summary>
    public int GetArmyStealHP(eSpawnType spawnType) => FindArmy(spawnType)?.GetRateValue(eItemSkillType.ArmyStealHP) ?? 0;

    /// <summary>The percentage of a hit that is thrown back. Every call rolls the chance anew.</summary>
    public int GetArmyReflectDamage(eSpawnType spawnType) =>
        FindArmy(spawnType)?.GetRateValue(eItemSkillType.ArmyReflectDamage) ?? 0;

    public ForceSpawnData? GetForceSpawnGroup(eSpawnType spawnType) => ForceSpawnDatas.GetValueOrDefault(spawnType);

    public bool HasForceSpawnGroup(eSpawnType spawnType) => ForceSpawnDatas.ContainsKey(spawnType);

    /// <summary>Rebuilds every table from the player's record. Call it whenever the equipment has changed.</summary>
    public void UpdateSkill()
    {
        // The sums only grow while folding, so without this a second call would turn a bonus of 10
        // into 20.
        ResetData();
        var inventory = USER.Inventory;
        foreach (var item in inventory.GetItems(USER.MainChar.GetAllEquipedKeys()))
        {
            // An item counts only if it has both a skill and an equipment record; the record
            // supplies the army class and the grade.
            if (ITEM_SKILL.Get(item.Id, true) is { } skill && inventory.GetItemEquip(item.Key) is { } equip)
                AddSkill(skill, item.Key, equip.ArmyClass, GameUtil.GetItemGradeAddValue(equip.Grade, skill.GradeAddValue));
        }

        // Folded after the equipment, with no army class and no grade bonus. Equipment therefore
        // wins a contested spawn slot, while a static skill's SpawnHP replaces that of the
        // equipment.
        foreach (var item in inventory.GetItems(eItemType.StaticSkill))
        {
            if (ITEM_SKILL.Get(item.Id, true) is { } skill)
                AddSkill(skill, item.Key, eArmyClass.None, 0);
        }
    }

    protected override void OnStart() => UpdateSkill();

    void ResetData()
    {
        Skills.Clear();
        Datas.Clear();
        GroupDatas.Clear();
        ArmyDatas.Clear();
        ForceSpawnDatas.Clear();
    }

    void AddSkillType(eItemSkillType type)
    {
        // A bundle's own type is left out, because its parts come through AddSkill themselves and
        // are noted under their own types.
        if (type != eItemSkillType.Skills && !HasSkill(type))
            Skills.Add(type);
    }

    /// <param name="addValue">What the item's grade adds to each of the skill's numbers.</param>
    void AddSkill(ItemSkillInfo skill, long itemKey, eArmyClass armyClass, int addValue)
    {
        var type = skill.ItemSkillType;
        AddSkillType(type);
        switch (type)
        {
            case eItemSkillType.ArmyDex:
                Army().Add(dex: Percent(0));
                break;
            case eItemSkillType.ArmyPower:
                Army().Add(power: Percent(0));
                break;
            case eItemSkillType.ArmyDexPower:
                // The first number goes to dex and the second to power, and the grade bonus is
                // added to each.
                Army().Add(dex: Percent(0), power: Percent(1));
                break;
            case eItemSkillType.ArmyHP:
                Army().Add(hp: Percent(0));
                break;
            case eItemSkillType.ArmyDefence:
                Army().Add(defence: Percent(0));
                break;
            case eItemSkillType.ArmyHPDefence:
                Army().Add(hp: Percent(0), defence: Percent(1));
                break;
            case eItemSkillType.ArmyStealHP or eItemSkillType.ArmyReflectDamage:
                // The chance comes first, then the worth. Numbers 10 and 20 with a grade bonus of
                // 2 give 22 in 12 percent of the hits; a second item of the same class and type
                // adds to both figures.
                Army().AddRate(type, addValue + Number(0), addValue + Number(1));
                break;
            case eItemSkillType.ForceSpawn:
                // The first value names the group and the next two the slots it takes. A slot of
                // None is ignored, so an item can claim just one.
                AddForceSpawn(Member<eSpawnType>(1), itemKey, Member<eGroupType>(0), addValue);
                AddForceSpawn(Member<eSpawnType>(2), itemKey, Member<eGroupType>(0), addValue);
                break;
            case eItemSkillType.SpawnHP:
                var people = Member<eGroupType>(0);
                GroupDatas.TryAdd(people, new SkillGroupData());
                GroupDatas[people].Add(Number(1));
                break;
            case eItemSkillType.Skills:
                // The values are ids of other skills, and ids without a skill are passed over. The
                // parts get neither the army class nor the grade bonus, but they keep the item's
                // key. A bundle must not lead back to itself, or the recursion would not end.
                foreach (var part in skill.ItemSkillValues.Select(id => ITEM_SKILL.Get(id, false)).OfType<ItemSkillInfo>())
                    AddSkill(part, itemKey, eArmyClass.None, 0);
                break;
            case eItemSkillType.AutoBattle or eItemSkillType.UpBS or eItemSkillType.UpExp or eItemSkillType.UpAtk
                or eItemSkillType.UpDex or eItemSkillType.ReduceTimeSpawn or eItemSkillType.ReduceTimeGo:
                Datas.TryAdd(type, new SkillData(itemKey));
                // The grade bonus is not used here. Two items worth 5 and 10 sum to 15 under the
                // key of the first.
                Datas[type].Add(Number(0));
                break;
        }

        // The entry is made on first need, so a class without bonuses has none and FindArmy
        // returns null for it.
        SkillArmyData Army() => ArmyDatas.GetValueOrDefault(armyClass) ?? (ArmyDatas[armyClass] = new SkillArmyData());

        // Text that is not a whole number counts as 0, "2.5" included.
        int Number(int index) => int.TryParse(ITEM_SKILL.GetValue(skill, index), CultureInfo.InvariantCulture, out int n) ? n : 0;

        // The grade bonus is added after the conversion, in whole points: 5 percent with a bonus
        // of 2 gives 7.
        int Percent(int index) => addValue + GameUtil.WholePercent(ITEM_SKILL.GetValue(skill, index).ToFloat());

        T Member<T>(int index) where T : struct, Enum => ITEM_SKILL.GetValue(skill, index).ToEnum<T>();
    }

    /// <summary>The first item to claim a slot keeps it, and its soldiers fight at the item's level.</summary>
    void AddForceSpawn(eSpawnType spawnType, long itemKey, eGroupType group, int addValue)
    {
        // An item that comes too late for the slot leaves here, so it does not touch the soldiers'
        // level either.
        if (spawnType == eSpawnType.None || !ForceSpawnDatas.TryAdd(spawnType, new ForceSpawnData(itemKey, group)))
            return;
        // The level falls back to the grade bonus plus 1 for an item without an equipment record,
        // which makes it 1 for a static skill.
        if (CHAR.GetArmy(group, spawnType) is { } army)
            USER.FindChar(army.Id)?.SetLevel(USER.Inventory.GetItemEquip(itemKey)?.Level ?? addValue + 1);
    }

    /// <summary>
    /// Null when the slot has no army class or the class has no bonus; the getters turn that into
    /// 0.
    /// </summary>
    SkillArmyData? FindArmy(eSpawnType spawnType) =>
        GameUtil.TryGetArmyClass(spawnType, out var armyClass) ? ArmyDatas.GetValueOrDefault(armyClass) : null;
}
