namespace CinderMarch.Scripts.GameType;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.User.Facade;

/// <summary>The rules that battles, units and screens share. Rounding is to the nearest integer, ties to the even one.</summary>
internal static partial class GameUtil
{
    const int BaseExp = 10;
    const int ExpPerLevelAbove = 2;
    const int MaxRewardedLevelGap = 6;
    const int VeteranLevel = 10;
    const float DamageMalusPerLevel = 0.1f;
    const int BaseAmmo = 10;
    const int AmmoStep = 5;
    const float SortingStepsPerUnitX = 10;

    static readonly float[] _dropGradeWeights = [75, 20, 5];

    /// <summary>The main character's level that unlocks each army type, in the order of unlocking.</summary>
    public static readonly IReadOnlyDictionary<eSpawnType, int> ArmyUnlockedLevel = new OrderedDictionary<eSpawnType, int>
    {
        [eSpawnType.Infantry] = 1,
        [eSpawnType.Spearmen] = 3,
        [eSpawnType.Archers] = 6,
        [eSpawnType.Cavalry] = 8,
    };

    public static List<eSpawnType> CurArmySpawnTypes => [.. ArmyUnlockedLevel.Keys.Where(UnlockedArmy)];

    /// <summary>The experience for defeating a target: more for a stronger one, nothing for one ten levels below.</summary>
    public static int GetExp(int level, int targetLevel, float rate)
    {
        int gap = Math.Clamp(targetLevel - level, -BaseExp, MaxRewardedLevelGap);
        return RoundToInt((BaseExp + (gap > 0 ? ExpPerLevelAbove * gap : gap)) * rate);
    }

    /// <summary>The main character's share of a kill.</summary>
    public static int GetMainExp(int mainLevel, int exp) =>
        Math.Max(RoundToInt(exp * (mainLevel < VeteranLevel ? 0.5f : 0.25f)), 1);

    /// <summary>The archers' share of a kill.</summary>
    public static int GetArcherExp(int exp) => Math.Max(RoundToInt(exp * 0.1f), 1);

    public static int CalLevel(long exp) => EXP.CalLevel(exp);

    /// <summary>The total experience that completes <paramref name="level"/>.</summary>
    public static long GetNeedExp(int level) => EXP.GetNeedExp(level);

    public static bool GetArmyUnlockLevel(eSpawnType spawnType, out int level) =>
        ArmyUnlockedLevel.TryGetValue(spawnType, out level);

    public static bool UnlockedArmy(eSpawnType spawnType) =>
        GetArmyUnlockLevel(spawnType, out int level) && USER.MainChar.Level >= level;

    /// <summary>The share of damage lost against a stronger target, from 0 down to -1.</summary>
    public static float GetDamageRateByLevelGap(int ownerLevel, int targetLevel)
    {
        int gap = targetLevel - ownerLevel;
        return gap < 2 ? 0 : MathF.Max((1 - gap) * DamageMalusPerLevel, -1);
    }

    public static bool ConfirmCounter(eArmyClass attacker, eArmyClass defender) => (attacker, defender) is
        (eArmyClass.Infantry, eArmyClass.Spearmen) or
        (eArmyClass.Spearmen, eArmyClass.Cavalry) or
        (eArmyClass.Cavalry, eArmyClass.Infantry);

    public static int CalAmmo(int level) => level / AmmoStep * AmmoStep + BaseAmmo;

    public static float GetItemStyleScale(eItemStyle itemStyle) => itemStyle switch
    {
        eItemStyle.Power => 1,
        eItemStyle.Normal => 0.75f,
        _ => 0.5f,
    };

    /// <summary>Seconds to fill one step of the spawn gauge.</summary>
    public static float GetClassSpawnTime(eSpawnType spawnType) => spawnType switch
    {
        eSpawnType.Spearmen => 3,
        eSpawnType.Archers => 3.5f,
        eSpawnType.Cavalry => 4,
        _ => 2.5f,
    };

    public static eItemGrade RandDropItemGrade() => (eItemGrade)Util.RandRate(_dropGradeWeights);

    public static bool TryGetSpawnSort(eArmyClass armyClass, out eSpawnType spawnSort)
    {
        spawnSort = armyClass switch
        {
            eArmyClass.Infantry => eSpawnType.Infantry,
            eArmyClass.Spearmen => eSpawnType.Spearmen,
            eArmyClass.Archers or eArmyClass.Rifleman => eSpawnType.Archers,
            eArmyClass.Cavalry => eSpawnType.Cavalry,
            _ => eSpawnType.None,
        };
        return spawnSort != eSpawnType.None;
    }

    public static bool TryGetArmyClass(eSpawnType spawnType, out eArmyClass armyClass)
    {
        armyClass = spawnType switch
        {
            eSpawnType.Infantry => eArmyClass.Infantry,
            eSpawnType.Spearmen => eArmyClass.Spearmen,
            eSpawnType.Archers => eArmyClass.Archers,
            eSpawnType.Cavalry => eArmyClass.Cavalry,
            _ => eArmyClass.None,
        };
        return armyClass != eArmyClass.None;
    }

    /// <summary>The gem slot of an army type; <c>Count</c> for a type that has none.</summary>
    public static eEquipGemType Convert(eSpawnType spawnType) => spawnType switch
    {
        eSpawnType.Infantry => eEquipGemType.Infantry,
        eSpawnType.Spearmen => eEquipGemType.Spearmen,
        eSpawnType.Archers => eEquipGemType.Archers,
        eSpawnType.Cavalry => eEquipGemType.Cavalry,
        _ => eEquipGemType.Count,
    };

    /// <summary>The draw order on the battlefield: lower in front of higher and, at one height, left in front of right.</summary>
    public static int CalSortingOrder(float posX, float posY) =>
        RoundToInt((GameType.MAP_WIDTH + SortingStepsPerUnitX) * -posY) - RoundToInt(posX * SortingStepsPerUnitX);

    /// <summary>The draw order of something in flight, which sorts as the ground beneath it.</summary>
    public static int CalSortingOrder(float posX, float posY, float groundY) => CalSortingOrder(posX, MathF.Min(posY, groundY));

    public static int CalSortingOrder(Vector3 pos) => CalSortingOrder(pos.X, pos.Y);

    static int RoundToInt(float value) => (int)MathF.Round(value);
}
