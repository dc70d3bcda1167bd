namespace CinderMarch.Scripts.Enums;

/// <summary>What a proficiency is for.</summary>
public enum eDexType
{
    Weapon,
    Shield,
}
