namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// What both kinds of boss share: an army class that may be drawn by lot, blows that throw a whole cell back, and loot.
/// </summary>
internal abstract class ChampionChar : EnemyChar
{
    /// <summary>A blow worth this share of the maximum knocks back.</summary>
    const float MightyBlowRate = 0.8f;

    static readonly eArmyClass[] _armyClasses = [eArmyClass.Infantry, eArmyClass.Spearmen, eArmyClass.Archers, eArmyClass.Cavalry];

    public BossInfo? BossData;
    public eArmyClass BossArmyClass;

    public override eArmyClass ArmyClass => BossArmyClass;
    public override eArmyClass DefClass => BossData?.DefClass ?? base.DefClass;

    protected static eArmyClass RandArmyClass => Util.Rand(_armyClasses);

    public override void SetByData(long id, CharInfo? data, int level)
    {
        BossData = BOSS.Get(data?.Id);
        BossArmyClass = ChooseArmyClass(data?.Id);
        base.SetByData(id, data, level);
    }

    public override void AtkSkillTarget(BaseChar target, int damage)
    {
        base.AtkSkillTarget(target, damage);
        if (damage < MathUtil.RoundToInt(DamageMax * MightyBlowRate))
            return;

        ThrowBack(target);
        if (ObjectManager.Inst.FindCellTargets(IsAlly, target.Trans.Position, out var neighbours))
            neighbours.ForEach(ThrowBack);
    }

    protected abstract eArmyClass ChooseArmyClass(string? charId);

    /// <summary>The killer gets nothing for itself: a boss's experience is shared out when it dies.</summary>
    protected override void OnDieByAttacker(BaseChar? attacker)
    {
    }

    /// <summary>Puts one of the boss's items into the inventory, as the prize of this battle.</summary>
    protected void DropItem()
    {
        var grade = GameUtil.RandDropItemGrade();
        if (BossData?.DropItems is not [_, ..] items)
            return;

        var levelBonus = grade switch
        {
            eItemGrade.Legendary => 5,
            eItemGrade.Rare => 3,
            _ => 1,
        };
        var item = USER.Inventory.AddItemEquip(Util.Rand(items)!, Level + levelBonus, grade, ArmyClass);
        if (BattleManager.IsValid)
            BattleManager.Inst.DropItem = item;

        // A relic is never put on, so nothing else would wake its skill.
        if (item?.Data?.ItemType == eItemType.StaticSkill)
            ItemSkillManager.Inst.UpdateSkill();
    }

    static void ThrowBack(BaseChar unit) => unit.Knockback(CellX * Rng.Range(0.9f, 1.9f));
}
