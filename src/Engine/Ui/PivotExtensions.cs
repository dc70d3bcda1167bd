namespace CinderMarch.Engine.Ui;

using CinderMarch.Engine.Text;

public static class PivotExtensions
{
    /// <summary>Where the point lies, from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 * 0.5f, 1 - (int)pivot / 3 * 0.5f);

    /// <summary>0 at the start, 1 at the end.</summary>
    public static float Fraction(this Align align) => (int)align * 0.5f;
}
