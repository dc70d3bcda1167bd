namespace CinderMarch.Scripts.Enums;

/// <summary>A character's on-hit skill, and the kind of debuff that it leaves.</summary>
public enum eSkillType
{
    None,
    MultiAtk,
    Bloody,
    Poison,
    Burning,
    Sturn,
    Grap,
    Heavy,
    Push,
    Weakness,
}
