namespace CinderMarch.Scripts.Enums;

/// <summary>What a ranged weapon fires.</summary>
public enum eWeaponRangeType
{
    Bullet,
    Arrow,
    Bomb,
}
