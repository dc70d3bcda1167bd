namespace CinderMarch.Scripts.Enums;

/// <summary>The equipment and appearance slots.</summary>
public enum eItemEquipType
{
    None,
    Helmet,
    Armor,
    Horse,
    Weapon,
    Shield,
    WeaponSub,
    Mouth01,
    Mouth02,
}
