namespace CinderMarch.Scripts.Enums;

/// <summary>The kinds of gem. The zero value is <c>Power</c>, not <c>None</c>.</summary>
public enum eItemGemType
{
    None = -1,
    Power,
    Agility,
    Defense,
    Health,
    Dex,
}
