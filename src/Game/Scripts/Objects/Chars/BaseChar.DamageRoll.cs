namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

// The dice: what a blow is worth, and what a shield takes off it.
public partial class BaseChar
{
    /// <summary>Percentage points added to the shield proficiency chance.</summary>
    public virtual int ShieldAddDexValue => 0;

    /// <summary>The share by which a block is stronger than its dice.</summary>
    public virtual float BlockRate => 0;

    /// <summary>What the shield takes off a blow, rolled anew on every read; 0 when it fails to block.</summary>
    public virtual int BlockReduce
    {
        get
        {
            if (ItemShieldData is not { } shield)
                return 0;

            var level = GetEquipedItemLevel(eItemEquipType.Shield);
            var total = 0;
            for (var dice = GetBlockDiceCount(); dice > 0; dice--)
                total += BLOCK.CalReduce(shield.ItemStyle, level, ConfirmDex(eDexType.Shield, ShieldAddDexValue));
            return total + MathUtil.RoundToInt(BlockRate * total);
        }
    }

    public virtual int GetBlockDiceCount() => 1;

    /// <summary>The part of a blow that armour takes away after the stance and the shield have had their turn.</summary>
    public virtual int CalReduceDamage(int damage) => 0;

    public virtual int GetDiceCount(
        eArmyClass ownerArmyClass, eArmyClass targetArmyClass, eGroupType targetGroupType, int addCount, out bool isCritical)
    {
        isCritical = false;
        var dice = 1 + addCount;
        if (GameUtil.ConfirmCounter(ownerArmyClass == eArmyClass.None ? ArmyClass : ownerArmyClass, targetArmyClass))
            dice++;
        if (GROUP_COUNTER.IsCounter(GroupType, targetGroupType))
            dice++;
        if (ConfirmBuff(eBuffType.Power))
            dice++;
        return dice;
    }

    public virtual void GetDamage(InputDamageData input, out OutputDamageData output)
    {
        var dice = GetDiceCount(
            input.OwnerArmyClass, input.TargetArmyClass, input.TargetGroupType, input.AddCount, out var critical);
        var sum = 0;
        for (; dice > 0; dice--)
            sum += input.IsMax ? DamageMax : Damage;

        output = new OutputDamageData(DamageMath.Share(sum, input.Rate * (1 - DownDamageRate)), critical);
        output.AddDamageRate(GameUtil.GetDamageRateByLevelGap(Level, input.TargetLevel));
    }

    /// <summary>The request for one damage roll.</summary>
    public readonly struct InputDamageData(
        eArmyClass ownerClass, eArmyClass armyClass, eGroupType groupType, int level, float rate, bool isMax)
    {
        public InputDamageData(BaseChar target, float rate = 1, bool isMax = false, int addCount = 0)
            : this(target.ArmyClass, target.GroupType, target.Level, rate, isMax)
        {
            AddCount = addCount;
        }

        public InputDamageData(eArmyClass armyClass, eGroupType groupType, int level, float rate, bool isMax)
            : this(eArmyClass.None, armyClass, groupType, level, rate, isMax)
        {
        }

        /// <summary>The class that the attacker fights as; None stands for its own.</summary>
        public eArmyClass OwnerArmyClass { get; } = ownerClass;
        public eArmyClass TargetArmyClass { get; } = armyClass;
        public eGroupType TargetGroupType { get; } = groupType;
        public int TargetLevel { get; } = level;

        /// <summary>A factor on the sum of the dice.</summary>
        public float Rate { get; } = rate;

        /// <summary>Every die gives its maximum.</summary>
        public bool IsMax { get; } = isMax;

        /// <summary>Extra dice.</summary>
        public int AddCount { get; }
    }

    /// <summary>The result of one damage roll.</summary>
    public struct OutputDamageData(int damage, bool isCritical)
    {
        public int Damage { get; private set; } = damage;
        public bool IsCritical { get; private set; } = isCritical;

        /// <summary>Adds a share, which may be negative; at least 1 is left.</summary>
        public void AddDamageRate(float rate) => Damage = Math.Max(1, Damage + MathUtil.RoundToInt(Damage * rate));

        /// <summary>Scales the damage, which may leave 0.</summary>
        public void SetDamageRate(float rate) => Damage = MathUtil.RoundToInt(Damage * rate);

        public void ForceCritical() => IsCritical = true;
    }
}
