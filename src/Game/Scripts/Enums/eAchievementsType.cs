namespace CinderMarch.Scripts.Enums;

/// <summary>The condition of an achievement.</summary>
public enum eAchievementsType
{
    BattleCount,
    EquipSet,
    LevelUp = 3,
    KillBoss,
    CollectBS,
}
