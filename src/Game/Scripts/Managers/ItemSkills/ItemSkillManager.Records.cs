namespace CinderMarch.Scripts.Managers.ItemSkills;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

// What the skills are folded into.
internal sealed partial class ItemSkillManager
{
    /// <summary>A game-wide bonus, summed over every item that gives it.</summary>
    public sealed class SkillData(long itemKey)
    {
        /// <summary>The first item that gave the bonus.</summary>
        public long ItemKey { get; } = itemKey;

        public int Value { get; private set; }

        public void Add(int value) => Value += value;
    }

    /// <summary>The extra health of one people's soldiers.</summary>
    public sealed class SkillGroupData
    {
        public int SpawnHP { get; private set; }

        /// <summary>This bonus does not stack: the latest item's value stands.</summary>
        public void Add(int spawnHP) => SpawnHP = spawnHP;
    }

    /// <summary>The army group that an item puts into a slot.</summary>
    public sealed record ForceSpawnData(long ItemKey, eGroupType GroupType);

    /// <summary>An effect worth <c>Value</c> that happens in <c>Rate</c> percent of the hits.</summary>
    public readonly record struct RateData(int Rate, int Value)
    {
        public RateData Add(int rate, int value) => new(Rate + rate, Value + value);

        public bool Confirm() => Util.Rand(Rate, 100);
    }

    /// <summary>The bonuses of one army class, in percent.</summary>
    public sealed class SkillArmyData
    {
#pragma warning disable IDE1006 // names fixed by the game's data layout
        readonly Dictionary<eItemSkillType, RateData> RateDatas = [];
#pragma warning restore IDE1006

        public int Dex { get; private set; }
        public int Power { get; private set; }
        public int HP { get; private set; }
        public int Defence { get; private set; }

        public void Add(int dex = 0, int power = 0, int hp = 0, int defence = 0)
        {
            Dex += dex;
            Power += power;
            HP += hp;
            Defence += defence;
        }

        public void AddRate(eItemSkillType type, int rate, int value) =>
            RateDatas[type] = RateDatas.GetValueOrDefault(type).Add(rate, value);

        /// <summary>Rolls the effect's chance: its value on success, else 0.</summary>
        public int GetRateValue(eItemSkillType type) =>
            RateDatas.TryGetValue(type, out var data) && data.Confirm() ? data.Value : 0;
    }
}
