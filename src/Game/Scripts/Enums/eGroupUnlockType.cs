namespace CinderMarch.Scripts.Enums;

/// <summary>The rule by which a group's units open to the player.</summary>
internal enum eGroupUnlockType
{
    None,
    Free,
    Level,
    ItemSkill = 5,
}
