namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// A fighter of the player's side. Gems, item skills and the power bonus strengthen it, and every hit and block trains
/// its proficiency.
/// </summary>
internal abstract class PlayerChar : BaseChar
{
    public override int AddedDexValue => Skills.GetArmyDex(SpawnType);
    public override float AtkSpeed => base.AtkSpeed - ITEM_GEM.GetValueAgility(AttackGem);

    /// <summary>The gem whose power and agility count.</summary>
    protected abstract ItemGemInfo? AttackGem { get; }

    /// <summary>The gem whose health counts.</summary>
    protected abstract ItemGemInfo? HealthGem { get; }

    static ItemSkillManager Skills => ItemSkillManager.Inst;
    static int DexGain => Skills.GetValue(eItemSkillType.UpDex) + 1;

    public override void LoadData()
    {
        // Before the hit points are worked out, which a gem may raise.
        LoadPlayerRecord();
        base.LoadData();
    }

    public override void UpdateHP()
    {
        base.UpdateHP();
        var groupBonus = Skills.GetGroupData(GroupType)?.SpawnHP ?? 0;
        var rate = ITEM_GEM.GetValueHealth(HealthGem) + Skills.GetArmyHP(SpawnType) * 0.01f + groupBonus;
        MaxHP += MathUtil.RoundToInt(rate * MaxHP);
    }

    public override int GetDiceCount(
        eArmyClass ownerArmyClass, eArmyClass targetArmyClass, eGroupType targetGroupType, int addCount, out bool isCritical)
    {
        var dice = base.GetDiceCount(ownerArmyClass, targetArmyClass, targetGroupType, addCount, out isCritical);

        // An item with the attack skill keeps the power bonus on for good: the control panel shows it as always running.
        bool isPowered = USER.IsBonus(eBonusAdsType.UpPower) || Skills.HasValue(eItemSkillType.UpAtk);
        return isPowered ? dice + 1 : dice;
    }

    public override void GetDamage(InputDamageData input, out OutputDamageData output)
    {
        base.GetDamage(input, out output);
        output.AddDamageRate(ITEM_GEM.GetValuePower(AttackGem) + Skills.GetArmyPower(SpawnType) * 0.01f);
    }

    public override int CalReduceDamage(int damage) => DamageMath.Percent(damage, Skills.GetArmyDefence(SpawnType));

    /// <summary>Looks up the unit's gems and whatever else the save holds for it.</summary>
    protected abstract void LoadPlayerRecord();

    protected abstract void Train(eDexType dexType, int value);

    protected override void OnTargetHit(BaseChar target, int finalDamage)
    {
        base.OnTargetHit(target, finalDamage);
        Train(eDexType.Weapon, DexGain);
    }

    protected override void Block(int reduceDamage)
    {
        base.Block(reduceDamage);
        Train(eDexType.Shield, DexGain);
    }
}
