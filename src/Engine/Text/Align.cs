namespace CinderMarch.Engine.Text;

/// <summary>Placement along one axis, in reading order: <see cref="Start"/> is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,
}
