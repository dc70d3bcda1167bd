/*
 * Picks the direction of grids, tables and scroll views; Horizontal is the default value.
 */
namespace CinderMarch.Engine.Ui;

public enum Axis
{
    Horizontal,
    Vertical,
}
