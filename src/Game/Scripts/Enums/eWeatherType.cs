namespace CinderMarch.Scripts.Enums;

/// <summary>The weather of a battle.</summary>
public enum eWeatherType
{
    None,
    Rain,
}
