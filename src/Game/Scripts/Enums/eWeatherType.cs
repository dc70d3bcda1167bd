namespace CinderMarch;

/// <summary>The weather of a battle.</summary>
public enum eWeatherType
{
    None,
    Rain,
}
