namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;

/// <summary>The arithmetic that all damage rules share. Halves round to the even neighbour.</summary>
internal static class DamageMath
{
    /// <summary>A share of a blow, which is never worth less than 1.</summary>
    public static int Share(int damage, float rate) => Math.Max(1, MathUtil.RoundToInt(damage * rate));

    public static int Percent(int value, int percent) => MathUtil.RoundToInt((float)value * percent * 0.01f);
}
