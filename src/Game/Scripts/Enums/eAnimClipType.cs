/*
 * Names the clip a unit plays; GetEndMoveAnimClip, for one, returns Walk while the landscape
 * scrolls and Idle otherwise.
 */
namespace CinderMarch.Scripts.Enums;

/// <summary>The actions that a model can play.</summary>
public enum eAnimClipType
{
    None,
    Idle,
    Walk,
    Run,
    Die,
    Die2,
    Atk,
    AtkRange,
    Atk2,
    Dmg,
    Block,
    Skl01,
    Skl02,
    DefenceStart,
    DefenceStay,
    DefenceEnd,
    QTEIdle,
    QTEAtk,
    QTEDmg,
    QTEBlock,
    QTEBufStart,
    QTEBufEnd,
}
