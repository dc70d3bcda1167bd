namespace CinderMarch.Scripts.Enums;

/// <summary>The handling of a weapon (Speed, Normal, Power) or the size of a shield (Small, Medium, Large).</summary>
public enum eItemStyle
{
    None,
    Speed,
    Normal,
    Power,
    Small,
    Medium,
    Large,
}
