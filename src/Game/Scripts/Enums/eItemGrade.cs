namespace CinderMarch.Scripts.Enums;

/// <summary>The rarity of a piece of equipment.</summary>
public enum eItemGrade
{
    None = -1,
    Common,
    Rare,
    Legendary,
}
