namespace CinderMarch.Scripts.Managers.Duel;
/// <summary>The kinds of duel that a boss can force.</summary>
public enum eQTEType
{
    None,
    Catapult,
    BossAttack,
    BossBuff,
}
