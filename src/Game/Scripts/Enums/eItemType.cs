namespace CinderMarch;

/// <summary>The kinds of item.</summary>
public enum eItemType
{
    None,
    Equipment,
    Gem,
    StaticSkill,
}
