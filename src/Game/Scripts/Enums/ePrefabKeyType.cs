namespace CinderMarch.Scripts.Enums;

/// <summary>The visibility groups that switch the nodes of a model on and off.</summary>
public enum ePrefabKeyType
{
    None,
    Disable,
    Stand,
    Move,
    Waist,
    Breast,
    Weapon,
    WeaponSub,
    WeaponSub2,
    Mouth,
    HeadOn,
    HeadOff,
}
