namespace CinderMarch.Scripts.Enums;

/// <summary>Whether a weapon strikes or shoots.</summary>
public enum eWeaponType
{
    Melee,
    Range,
}
