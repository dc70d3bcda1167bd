namespace CinderMarch.Scripts.Managers;

/// <summary>Why a battle was left; it chooses the caption of the fade.</summary>
internal enum eReturnCampType
{
    None,
    ClearIdle,
    ClearBoss,
    Retreat,
    GameOver,
    GoCamp,
}
