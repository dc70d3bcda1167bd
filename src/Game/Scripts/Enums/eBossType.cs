namespace CinderMarch.Scripts.Enums;

/// <summary>Decides how many levels a boss gains each time it returns.</summary>
public enum eBossType
{
    Main,
    Sub,
}
