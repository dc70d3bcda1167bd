namespace CinderMarch.ContentBuilder.Tables;

using System.Reflection;
using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Every id in a cell must be the key of a row in the table that it points into.</summary>
sealed class ReferenceCheck(TableSet tables, GameCode code, Findings findings)
{
    public void Run()
    {
        CheckMarkedCells();
        CheckClassNames<CharInfo>(nameof(CharInfo.ClassName));
        CheckClassNames<BossInfo>(nameof(BossInfo.BattleClass));
        tables.Rows<ItemInfo>().ForEach(CheckItemDetails);
        tables.Rows<ItemSkillInfo>().ForEach(CheckBundledSkills);
        tables.Rows<AchievementsInfo>().ForEach(CheckAchievement);
        tables.Rows<ScenarioInfo>().ForEach(CheckScenario);
    }

    void CheckMarkedCells()
    {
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
        foreach (var row in tables.Rows<TRecord>().Where(row => row[column] != "" && !code.Declares(row[column])))
            findings.Error(row.Place, $"{column}: the game has no class '{row[column]}'");
    }

    void CheckItemDetails(SourceRow item)
    {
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
        if (tables.Find<ItemWeaponInfo>(item.Key)?.Is(nameof(ItemWeaponInfo.WeaponType), eWeaponType.Range) == true)
            Require(item, nameof(ItemInfo.ID), item.Key, typeof(ItemWeaponRangeInfo));
    }

    void CheckBundledSkills(SourceRow skill)
    {
        const string Values = nameof(ItemSkillInfo.ItemSkillValues);
        if (!skill.Is(nameof(ItemSkillInfo.ItemSkillType), eItemSkillType.Skills))
            return;

        foreach (var id in skill.Items(Values))
            Require(skill, Values, id, typeof(ItemSkillInfo));
    }

    void CheckAchievement(SourceRow row)
    {
        const string Value = nameof(AchievementsInfo.Value);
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
        var first = row.Items(Value).ElementAtOrDefault(0) ?? "";
        var second = row.Items(Value).ElementAtOrDefault(1) ?? "";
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
        if (tables[target].Find(id) == null)
            findings.Error(row.Place, $"{column}: '{id}' has no row in {target.Name}");
    }

    void RequireCount(SourceRow row, string column, string text)
    {
        if (text.ToInt64() <= 0)
            findings.Error(row.Place, $"{column}: '{text}' is not a whole number above zero");
    }
}
