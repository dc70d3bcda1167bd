/*
 * Lists the bar colours, numbered from zero in written order.
 */
namespace CinderMarch.Resources.Theme;

public enum BarColor
{
    Red,
    Green,
    Gold,
    Blue,
    Ember,
}
