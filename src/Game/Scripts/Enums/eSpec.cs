namespace CinderMarch.Scripts.Enums;

/// <summary>The graphics quality.</summary>
public enum eSpec
{
    None,
    Low,
    High,
}
