namespace CinderMarch.framework.Util;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.UI;

// Lists and maps.
internal static partial class Extension
{
    /// <summary>Shuffles draw from a generator of their own, seeded from the game's so that a run can be replayed.</summary>
    static Random? _rng;

    /// <summary>Compares as far as <paramref name="list"/> goes; <paramref name="target"/> must be at least as long.</summary>
    public static bool CheckDifferent<T>(this IReadOnlyList<T> list, IReadOnlyList<T> target)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (!EqualityComparer<T>.Default.Equals(list[i], target[i]))
                return true;
        }

        return false;
    }

    public static T Clamp<T>(this T val, T min, T max) where T : IComparable<T> =>
        val.CompareTo(min) < 0 ? min : val.CompareTo(max) <= 0 ? val : max;

    public static List<int> GetIndexes<T>(this IReadOnlyList<T> list) => [.. Enumerable.Range(0, list.Count)];

    /// <summary>Any index but <paramref name="ignoreIndex"/>; 0 when none remains.</summary>
    public static int GetRandIndex<T>(this IReadOnlyList<T> list, int ignoreIndex = -1)
    {
        List<int> indexes = list.GetIndexes();
        indexes.Remove(ignoreIndex);
        return indexes.Count > 0 ? indexes[Rng.Range(0, indexes.Count)] : 0;
    }

    public static T? Selected<T>(this T[] toggles) where T : UIButtonToggle => Array.Find(toggles, toggle => toggle.value);

    public static void Set<TKey, TValue>(this Dictionary<TKey, TValue> dic, TKey key, TValue value) where TKey : notnull =>
        dic[key] = value;

    public static void Shuffle<T>(this IList<T> list)
    {
        _rng ??= new Random(Rng.Range(0, int.MaxValue));
        for (int n = list.Count; n > 1; n--)
            list.Swap(_rng.Next(n), n - 1);
    }

    public static void Swap<T>(this IList<T> list, int index1, int index2) => (list[index1], list[index2]) = (list[index2], list[index1]);

    /// <summary>Stores the value in <paramref name="target"/> and gives back what that held.</summary>
    public static T Swap<T>(this T val, ref T target)
    {
        (T before, target) = (target, val);
        return before;
    }

    [ResetsStatics]
    static void ResetStatics() => _rng = null;
}
