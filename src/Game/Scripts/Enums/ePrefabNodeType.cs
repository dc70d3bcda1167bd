namespace CinderMarch.Scripts.Enums;

/// <summary>Which textured part a node of a model shows.</summary>
internal enum ePrefabNodeType
{
    None,
    Body,
    Horse,
    Head,
    Mouth,
    Weapon,
    Shield,
    WeaponSub,
    Bullet,
    RemoveCurve,
}
