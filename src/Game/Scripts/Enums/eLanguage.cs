namespace CinderMarch.Scripts.Enums;

/// <summary>The languages of the game. Each name is also the name of a file in content/text.</summary>
public enum eLanguage
{
    KOR,
    ENG,
    JPN,
    CHN,
    FRC,
    DEU,
    RUS,
    THA,
    ESP,
    PRT,
}
