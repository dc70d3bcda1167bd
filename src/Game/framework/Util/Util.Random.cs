namespace CinderMarch.framework.Util;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Maths;

// Chance tests, picks and random points. Everything here draws from the engine's seeded generator.
internal static partial class Util
{
    /// <summary>True with a chance of <paramref name="rate"/> in <paramref name="max"/>.</summary>
    public static bool Rand(int rate, int max) => Rng.Range(0, max) < rate;

    public static bool Rand(float rate, float max) => Rng.Range(0f, max) <= rate;

    /// <summary>A uniform integer, both ends included.</summary>
    public static int RandRange(int min, int max) => Rng.Range(min, max + 1);

    /// <summary>An index drawn by weight; uniform when the weights do not add up to more than zero.</summary>
    public static int RandRate(int[] rateArray)
    {
        int total = rateArray.Sum();
        if (total <= 0)
            return Rng.Range(0, rateArray.Length);

        int draw = Rng.Range(0, total);
        int index = 0;
        for (int sum = rateArray[0]; sum <= draw; sum += rateArray[index])
            index++;
        return index;
    }

    /// <inheritdoc cref="RandRate(int[])"/>
    public static int RandRate(float[] rateArray)
    {
        float total = 0;
        foreach (float rate in rateArray)
            total += rate;
        if (!(total > 0))
            return Rng.Range(0, rateArray.Length);

        float draw = Rng.Range(0f, total);

        // Rounding can leave the running sum just short of a draw at the very top; the last index takes it, so the
        // index always names a weight.
        int index = 0;
        for (float sum = rateArray[0]; sum < draw && index < rateArray.Length - 1; sum += rateArray[index])
            index++;
        return index;
    }

    public static T? RandRate<T>(IReadOnlyList<T>? items, int[] rateArray) =>
        items is null ? default : items.ElementAtOrDefault(RandRate(rateArray));

    public static T? RandRate<T>(IReadOnlyList<T>? items, float[] rateArray) =>
        items is null ? default : items.ElementAtOrDefault(RandRate(rateArray));

    /// <summary>A uniformly drawn element; the default when there is none.</summary>
    public static T? Rand<T>(IReadOnlyList<T>? items) => items is { Count: > 0 } ? items[Rng.Range(0, items.Count)] : default;

    public static T RandParams<T>(params ReadOnlySpan<T> values) =>
        values.IsEmpty ? default! : values[Rng.Range(0, values.Length)];

    /// <summary>Removes random elements from the list itself until at most <paramref name="count"/> are left.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static List<T>? Rand<T>(List<T>? list, int count)
    {
        while (list?.Count > Math.Max(count, 0))
            list.RemoveAt(Rng.Range(0, list.Count));
        return list;
    }

    /// <summary>The axis turned about z by a random angle in degrees.</summary>
    public static Vector2 RandAngle(Vector3 axis, float min, float max) => _2D(axis).Rotate(Rng.Range(min, max));

    /// <summary>A point on the circle, not inside it.</summary>
    public static Vector2 RandCirclePos(float radius) => RandAngle(Vector3.UnitY, 0, 360) * radius;

    public static Vector2 RandConePos(Vector2 dir, float angle, float length) =>
        RandAngle(_3D(dir), -angle / 2, angle / 2) * Rng.Range(0f, length);

    public static Vector2 RandPos(Bounds box) => RandPos(_2D(box.Min), _2D(box.Max));

    public static Vector2 RandPos(Vector2 min, Vector2 max) => new(Rng.Range(min.X, max.X), Rng.Range(min.Y, max.Y));

    public static Vector2 RandPos(float w, float h) => RandPos(new Vector2(w, h) / -2, new Vector2(w, h) / 2);
}
