namespace CinderMarch.Scripts.Managers.Battle;

/// <summary>The totals that a battle keeps.</summary>
internal enum eBattleLogType
{
    Kill,
    Damage,
    Go,
    GoDamage,
    UsedBS,
    BS,
    WaveBS,
    BonusBS,
}
