namespace CinderMarch;

/// <summary>The grade of a gem-making attempt.</summary>
public enum eGemMakeType
{
    Low,
    High,
    GreatHigh,
}
