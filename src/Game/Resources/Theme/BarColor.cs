namespace CinderMarch;

public enum BarColor
{
    Red,
    Green,
    Gold,
    Blue,
    Ember,
}
