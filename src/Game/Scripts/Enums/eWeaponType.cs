namespace CinderMarch;

/// <summary>Whether a weapon strikes or shoots.</summary>
public enum eWeaponType
{
    Melee,
    Range,
}
