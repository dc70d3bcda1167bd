namespace CinderMarch;

public enum eSoundStateType
{
    ON,
    OFF,
    COUNT,
}
