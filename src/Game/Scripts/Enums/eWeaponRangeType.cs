namespace CinderMarch.Scripts.Enums;

/// <summary>What a ranged weapon fires.</summary>
internal enum eWeaponRangeType
{
    Bullet,
    Arrow,
    Bomb,
}
