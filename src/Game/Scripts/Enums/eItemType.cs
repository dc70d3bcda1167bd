namespace CinderMarch.Scripts.Enums;

/// <summary>The kinds of item.</summary>
public enum eItemType
{
    None,
    Equipment,
    Gem,
    StaticSkill,
}
