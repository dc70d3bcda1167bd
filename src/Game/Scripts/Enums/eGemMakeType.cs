namespace CinderMarch.Scripts.Enums;

/// <summary>The grade of a gem-making attempt.</summary>
internal enum eGemMakeType
{
    Low,
    High,
    GreatHigh,
}
