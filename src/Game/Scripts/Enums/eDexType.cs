namespace CinderMarch;

/// <summary>What a proficiency is for.</summary>
public enum eDexType
{
    Weapon,
    Shield,
}
