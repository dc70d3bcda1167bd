namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;

/// <summary>The integers from <see cref="Min"/> up to, but not including, <see cref="Max"/>.</summary>
internal sealed record MinMaxInt(int Min = 0, int Max = 0)
{
    public bool Valid => Max > 0;
    public int Rand => Rng.Range(Min, Max);
}
