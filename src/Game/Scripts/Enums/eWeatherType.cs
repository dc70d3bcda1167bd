namespace CinderMarch.Scripts.Enums;

/// <summary>The weather of a battle.</summary>
internal enum eWeatherType
{
    None,
    Rain,
}
