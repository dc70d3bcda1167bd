namespace CinderMarch.Scripts.Enums;

/// <summary>The grade of a gem-making attempt.</summary>
public enum eGemMakeType
{
    Low,
    High,
    GreatHigh,
}
