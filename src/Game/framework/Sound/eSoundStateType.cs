namespace CinderMarch.framework.Sound;

public enum eSoundStateType
{
    ON,
    OFF,
    COUNT,
}
