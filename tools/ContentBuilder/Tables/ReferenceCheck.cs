/*
 * Follows the ids and class names in the tables to what they point at and reports those that lead
 * nowhere. Run starts with the columns whose attribute names a target table, which need no code of
 * their own. The methods after it handle cells whose meaning depends on another cell of the row,
 * such as a Value that is a boss in one row and a count in the next. They end mostly in Require,
 * which looks an id up, or RequireCount, which tests a number. A fault is reported and the checks
 * go on.
 */
namespace CinderMarch.ContentBuilder.Tables;

using System.Reflection;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Every id in a cell must be the key of a row in the table that it points into.</summary>
sealed class ReferenceCheck(TableSet tables, GameCode code, Findings findings)
{
    /// <summary>
    /// Ids of the scenes with at least one script line. The set is filled when the object is
    /// created, so the tables must have been read by then.
    /// </summary>
    readonly HashSet<string> _scripted =
        [.. tables.Rows<ScenarioScriptInfo>().Select(line => line[nameof(ScenarioScriptInfo.ScenarioId)])];

    public void Run()
    {
        CheckMarkedCells();
        CheckClassNames<CharInfo>(nameof(CharInfo.ClassName));
        CheckClassNames<BossInfo>(nameof(BossInfo.BattleClass));
        tables.Rows<CharInfo>().ForEach(CheckCharacterClass);
        tables.Rows<ItemInfo>().ForEach(CheckItemDetails);
        tables.Rows<ItemSkillInfo>().ForEach(CheckBundledSkills);
        tables.Rows<AchievementsInfo>().ForEach(CheckAchievement);
        tables.Rows<ScenarioInfo>().ForEach(CheckScenario);
    }

    void CheckMarkedCells()
    {
        // The attribute is generic, and its type argument on the column is the record of the table
        // that the ids belong to. Items splits a list into separate ids and yields none for an
        // empty cell, so a blank reference passes here.
        var marked =
            from table in tables.All
            from column in table.Columns
            from mark in column.GetCustomAttributes(typeof(IdOfAttribute<>))
            let target = mark.GetType().GenericTypeArguments[0]
            from row in table.Rows
            from id in row.Items(column.Name)
            select (row, column.Name, id, target);
        foreach (var (row, column, id, target) in marked)
            Require(row, column, id, target);
    }

    void CheckClassNames<TRecord>(string column)
    {
        // An empty cell passes; a filled one must match a class or enum name that GameCode found
        // in the sources.
        foreach (var row in tables.Rows<TRecord>().Where(row => row[column] != "" && !code.Declares(row[column])))
            findings.Error(row.Place, $"{column}: the game has no class '{row[column]}'");
    }

    /// <summary>The class a character is made from must be of its kind, or the game cannot use it as one.</summary>
    void CheckCharacterClass(SourceRow character)
    {
        var type = character[nameof(CharInfo.CharType)].ToEnum<eCharType>();
        // Null means that no base class is demanded. A Main character is held to one only if
        // BossInfo has a row under the same key.
        var kind = type switch
        {
            eCharType.Hero => "HeroChar",
            eCharType.Sister => "SupportChar",
            eCharType.Main when tables.Find<BossInfo>(character.Key) != null => "BossChar",
            _ => null,
        };
        var name = character[nameof(CharInfo.ClassName)];
        // A name that is not declared is left alone here, since CheckClassNames already reports
        // it. Derives also accepts the base class itself.
        if (kind != null && code.Declares(name) && !code.Derives(name, kind))
        {
            findings.Error(character.Place,
                $"{nameof(CharInfo.ClassName)}: a {type} character's class must be a {kind}, not '{name}'");
        }
    }

    void CheckItemDetails(SourceRow item)
    {
        // An item's details stand in another table under the item's own key. The equip type
        // decides first, and the item type is consulted only when that is none of the four listed:
        // a Gem without such an equip type needs a row in ItemGemInfo.
        var details = item[nameof(ItemInfo.ItemEquipType)].ToEnum<eItemEquipType>() switch
        {
            eItemEquipType.Weapon => typeof(ItemWeaponInfo),
            eItemEquipType.Shield => typeof(ItemShieldInfo),
            eItemEquipType.Armor => typeof(ItemArmorInfo),
            eItemEquipType.Helmet => typeof(ItemHelmetInfo),
            _ when item.Is(nameof(ItemInfo.ItemType), eItemType.Gem) => typeof(ItemGemInfo),
            _ when item.Is(nameof(ItemInfo.ItemType), eItemType.StaticSkill) => typeof(ItemSkillInfo),
            _ => null,
        };
        if (details != null)
            Require(item, nameof(ItemInfo.ID), item.Key, details);
        // A ranged weapon needs a second details row besides the one in ItemWeaponInfo. If the
        // weapon row is missing, the comparison with true is false and nothing is added to the
        // error above.
        if (tables.Find<ItemWeaponInfo>(item.Key)?.Is(nameof(ItemWeaponInfo.WeaponType), eWeaponType.Range) == true)
            Require(item, nameof(ItemInfo.ID), item.Key, typeof(ItemWeaponRangeInfo));
    }

    void CheckBundledSkills(SourceRow skill)
    {
        const string Values = nameof(ItemSkillInfo.ItemSkillValues);
        // The values are looked up as ids of other item skills for the type Skills alone, so the
        // rows of other types end here.
        if (!skill.Is(nameof(ItemSkillInfo.ItemSkillType), eItemSkillType.Skills))
            return;

        foreach (var id in skill.Items(Values))
            Require(skill, Values, id, typeof(ItemSkillInfo));
    }

    void CheckAchievement(SourceRow row)
    {
        const string Value = nameof(AchievementsInfo.Value);
        // The number is what the save keeps, so the texts carry it rather than the id.
        RequireText(row, nameof(AchievementsInfo.Name), $"text_achievements_{row.Key}");
        RequireText(row, nameof(AchievementsInfo.Desc), $"text_achievements_{row.Key}_desc");
        // The type decides how Value is read: as the key of a boss, as the key of an item set or,
        // for the remaining types, as a count above zero.
        switch (row[nameof(AchievementsInfo.AchievementsType)].ToEnum<eAchievementsType>())
        {
            case eAchievementsType.KillBoss:
                Require(row, Value, row[Value], typeof(BossInfo));
                break;
            case eAchievementsType.EquipSet:
                Require(row, Value, row[Value], typeof(ItemSetInfo));
                break;
            default:
                RequireCount(row, Value, row[Value]);
                break;
        }
    }

    void CheckScenario(SourceRow row)
    {
        const string Value = nameof(ScenarioInfo.Value);
        // A missing item becomes an empty string, so a scene that lacks a value it needs is
        // reported by the checks below instead of throwing.
        var first = row.Items(Value).ElementAtOrDefault(0) ?? "";
        var second = row.Items(Value).ElementAtOrDefault(1) ?? "";
        if (!_scripted.Contains(row.Key))
            findings.Error(row.Place, $"the scene '{row.Key}' has no lines in {nameof(ScenarioScriptInfo)}");
        // The position of an item matters: HeroBoss takes an ally first and a boss second, while
        // Hero has just its second item checked. Types not listed here have no rule for Value.
        switch (row[nameof(ScenarioInfo.ScenarioType)].ToEnum<eScenarioType>())
        {
            case eScenarioType.BattleLv:
                RequireCount(row, Value, first);
                break;
            case eScenarioType.Boss:
                Require(row, Value, first, typeof(BossInfo));
                break;
            case eScenarioType.Hero:
                RequireCount(row, Value, second);
                break;
            case eScenarioType.HeroBossCount:
                Require(row, Value, first, typeof(AllyInfo));
                break;
            case eScenarioType.HeroBoss:
                Require(row, Value, first, typeof(AllyInfo));
                Require(row, Value, second, typeof(BossInfo));
                break;
        }
    }

    void Require(SourceRow row, string column, string id, Type target)
    {
        // The lookup is case-sensitive. A row that was rejected on reading for its cell count is
        // not found either, so one broken row can also bring errors at the rows that refer to it.
        // The indexer throws if the target is not a record in the TableSet.
        if (tables[target].Find(id) == null)
            findings.Error(row.Place, $"{column}: '{id}' has no row in {target.Name}");
    }

    void RequireText(SourceRow row, string column, string key)
    {
        if (row[column] != key)
            findings.Error(row.Place, $"{column}: an achievement's texts carry its Index; this one's is '{key}'");
    }

    void RequireCount(SourceRow row, string column, string text)
    {
        if (text.ToInt64() <= 0)
            findings.Error(row.Place, $"{column}: '{text}' is not a whole number above zero");
    }
}
