/*
 * Turns enumeration values and table rows into what the screens show: sprite names from fixed
 * switches, and texts through keys looked up in STRING. Spawn types are first converted by
 * TryGetArmyClass, so they share the icons and names of the army classes. GetItemSkillDesc uses a
 * row's fixed text if it has one, and otherwise lets DescribeArmySkill compose one from the
 * skill's values and the item's grade. Fallbacks differ between methods: null, an empty text or an
 * "unknown" entry.
 */
namespace CinderMarch.Scripts.GameType;

using CinderMarch.Engine.Text;
using CinderMarch.framework;
using CinderMarch.framework.Util;
using CinderMarch.Resources.Theme;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User;
using CinderMarch.Scripts.User.Facade;

// The icons, names and descriptions of the game's enumerations, skills and gems.
internal static partial class GameUtil
{
    /// <summary>
    /// ConvertTag matches this exactly, including case.
    /// </summary>
    const string MainCharTag = "{MAIN}";

    /// <summary>
    /// Gives null for a kind without an icon, such as Count, which Convert returns for a spawn type
    /// that has no gem slot.
    /// </summary>
    public static string? GetEquipGemSprite(eEquipGemType equipGemType) => equipGemType switch
    {
        eEquipGemType.Infantry => "icon_infantry",
        eEquipGemType.Spearmen => "icon_spearmen",
        eEquipGemType.Archers => "icon_archers",
        eEquipGemType.Cavalry => "icon_cavalry",
        eEquipGemType.Hero => "icon_hero",
        eEquipGemType.Weapon => "icon_weapon",
        eEquipGemType.Shield => "icon_shield",
        _ => null,
    };

    /// <summary>
    /// Riflemen share the archers' icon, although GetClassName gives them a name of their own.
    /// </summary>
    public static string GetClassSprite(eArmyClass armyClass) => armyClass switch
    {
        eArmyClass.Infantry => "UI_Icon_Army_Infantry",
        eArmyClass.Spearmen => "UI_Icon_Army_Spearmen",
        eArmyClass.Archers or eArmyClass.Rifleman => "UI_Icon_Army_Archers",
        eArmyClass.Cavalry => "UI_Icon_Army_Cavalry",
        _ => "UI_Icon_Army_Unknown",
    };

    /// <summary>
    /// A type without an army class, such as Main, ends at the unknown icon and not at null.
    /// </summary>
    public static string GetClassSprite(eSpawnType spawnType) =>
        GetClassSprite(TryGetArmyClass(spawnType, out var armyClass) ? armyClass : eArmyClass.None);

    /// <summary>
    /// Two scales share these icons: Speed, Normal and Power, and Small, Medium and Large.
    /// </summary>
    public static string? GetItemStyleSprite(eItemStyle itemStyle) => itemStyle switch
    {
        eItemStyle.Speed or eItemStyle.Small => "UI_Icon_Property_Speed",
        eItemStyle.Normal or eItemStyle.Medium => "UI_Icon_Property_Balance",
        eItemStyle.Power or eItemStyle.Large => "UI_Icon_Property_Power",
        _ => null,
    };

    /// <summary>The sprite collection that holds an effect's clip.</summary>
    public static string GetSCName(eAnimEffectType type) => EffectCollections.Of(type);

    public static string? GetClassName(eSpawnType spawnType)
    {
        // Tested first because Main has no army class and would otherwise get null.
        if (spawnType == eSpawnType.Main)
            return STRING.Get("text_main");
        return TryGetArmyClass(spawnType, out var armyClass) ? GetClassName(armyClass) : null;
    }

    public static string GetClassName(eArmyClass armyClass) => STRING.Get(armyClass switch
    {
        eArmyClass.Infantry => "text_infantry",
        eArmyClass.Spearmen => "text_spearmen",
        eArmyClass.Archers => "text_archers",
        eArmyClass.Cavalry => "text_cavalry",
        eArmyClass.Rifleman => "text_rifleman",
        eArmyClass.Supporter => "text_sister",
        _ => "text_unknown",
    });

    public static string GetGroupName(eGroupType groupType) => STRING.Get(TextKeys.Group(groupType));

    public static string GetItemStyleName(eItemStyle itemStyle) => STRING.Get(TextKeys.ItemStyle(itemStyle));

    public static string? GetItemGradeName(eItemGrade itemGrade) =>
        itemGrade == eItemGrade.None ? null : STRING.Get(TextKeys.ItemGrade(itemGrade));

    public static string GetSkillName(eSkillType skillType) => STRING.Get(TextKeys.Skill(skillType));

    /// <summary>
    /// With a value of 5, Rare adds 5 and Legendary 10, while other grades add nothing.
    /// </summary>
    public static int GetItemGradeAddValue(eItemGrade grade, int value) => grade switch
    {
        eItemGrade.Rare => value,
        eItemGrade.Legendary => 2 * value,
        _ => 0,
    };

    /// <summary>Puts the main character's name in the place of its tag.</summary>
    public static string ConvertTag(string source) => source.Replace(MainCharTag, Markup.Escape(USER.MainChar.DisplayName ?? ""));

    /// <param name="itemKey">The player's copy of the item, whose grade and army class the numbers depend on.</param>
    /// <param name="equip">Open with the note that the skill works while the item is worn.</param>
    public static string? GetItemSkillDesc(ItemSkillInfo? data, long itemKey, bool equip)
    {
        if (data is null)
            return null;

        string note = equip ? $"[CDBC9F]{STRING.Get("text_equip_desc")}[-]\n" : "";
        // Only the composed text depends on the player's copy; a row with its own text ignores
        // itemKey.
        if (data.Desc is not { } key)
            return note + DescribeArmySkill(data, USER.Inventory.GetItemEquip(itemKey));
        return note + (data.DescColor is { } color ? $"[{color}]{STRING.Get(key)}[-]" : STRING.Get(key));
    }

    /// <summary>
    /// A missing row gives null, an unlisted gem type an empty text. Power, defence and health are
    /// stored as shares and shown in percent, 0.15 as 15, while agility is passed on as stored.
    /// </summary>
    public static string? GetItemGemDesc(ItemGemInfo? data) => data?.ItemGemType switch
    {
        null => null,
        eItemGemType.Power => STRING.GetFormat("text_itemgem_desc_power", WholePercent(data.Value)),
        eItemGemType.Agility => STRING.GetFormat("text_itemgem_desc_agility", data.Value),
        eItemGemType.Defense => STRING.GetFormat("text_itemgem_desc_defense", WholePercent(data.Value)),
        eItemGemType.Health => STRING.GetFormat("text_itemgem_desc_health", WholePercent(data.Value)),
        // The value is already points of chance, which the rolls add as it stands; a hundredfold number would promise
        // a strong roll two thousand times in a hundred.
        eItemGemType.Dex => STRING.GetFormat("text_itemgem_desc_dex", RoundToInt(data.Value)),
        _ => "",
    };

    static string DescribeArmySkill(ItemSkillInfo skill, UserItemEquip? state)
    {
        // The order matters: a key's position is the index passed to ITEM_SKILL.GetValue below.
        // For ArmyDexPower, dex reads value 0 and power value 1, so swapping the keys would swap
        // the numbers.
        string[] effects = skill.ItemSkillType switch
        {
            eItemSkillType.ArmyDex => ["text_itemskill_dex"],
            eItemSkillType.ArmyPower => ["text_itemskill_power"],
            eItemSkillType.ArmyDexPower => ["text_itemskill_dex", "text_itemskill_power"],
            eItemSkillType.ArmyHP => ["text_itemskill_hp"],
            eItemSkillType.ArmyDefence => ["text_itemskill_defence"],
            eItemSkillType.ArmyHPDefence => ["text_itemskill_hp", "text_itemskill_defence"],
            _ => [],
        };
        // Leaves before the class name is added, so an unlisted skill type doesn't show a class
        // with no effect after it.
        if (effects.Length == 0)
            return "";

        // The bonus is in whole percentage points and is added to each effect after conversion: a
        // share of 0.1 on a Legendary item with GradeAddValue 5 reads 10 + 2 × 5 = 20. An item
        // with no equip state counts as Common and adds nothing.
        int bonus = GetItemGradeAddValue(state?.Grade ?? eItemGrade.Common, skill.GradeAddValue);
        var texts =
            effects.Select((key, i) => STRING.GetFormat(key, WholePercent(ITEM_SKILL.GetValue(skill, i).ToFloat()) + bonus));
        // With no equip state the class is None, which GetClassName turns into the "unknown" text.
        return $"{Markup.Colored(GetClassName(state?.ArmyClass ?? eArmyClass.None) ?? "", Theme.Gold)} {string.Join(", ", texts)}";
    }

    /// <summary>
    /// A share in percent, cut toward zero. Through decimal, because in single precision 0.53 × 100 falls short of 53.
    /// </summary>
    public static int WholePercent(float share) => (int)((decimal)share * 100);
}
