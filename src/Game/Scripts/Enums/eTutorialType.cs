namespace CinderMarch.Scripts.Enums;

/// <summary>The pages of the field manual.</summary>
internal enum eTutorialType
{
    None,
    Default,
    Go,
    CtrlMove,
    Defence,
    Counter,
    Group,
    Hero,
    Gem,
    Equipments,
    Skill,
    Supporter,
}
