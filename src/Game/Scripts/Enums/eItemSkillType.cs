/*
 * Keys the lookups in ItemSkillManager: GetKillExpRate asks for UpExp twice, first to double the
 * rate, then to add its value.
 */
namespace CinderMarch.Scripts.Enums;

/// <summary>What an item does for its owner.</summary>
internal enum eItemSkillType
{
    None,
    ArmyDex,
    ArmyPower,
    ArmyDexPower,
    ArmyHP,
    ArmyDefence,
    ArmyHPDefence,
    ArmyStealHP,
    ArmyReflectDamage,
    ForceSpawn,
    AutoBattle,
    UpBS,
    UpExp,
    UpAtk,
    UpDex,
    SpawnHP,
    Skills,
    ReduceTimeSpawn,
    ReduceTimeGo,
}
