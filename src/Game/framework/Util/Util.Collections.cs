namespace CinderMarch.framework.Util;

using System.Collections;
using System.Globalization;
using System.Text.Json;

// Arrays, enumerations and dictionaries.
internal static partial class Util
{
    static readonly JsonSerializerOptions _cloneFormat = new() { IncludeFields = true, IgnoreReadOnlyProperties = true };

    /// <summary>The range test for indices: min ≤ value &lt; max.</summary>
    public static bool Compare(int value, int min, int max) => min <= value && value < max;

    public static void AddArray<T>(ref T[] array, T value) => array = [.. array, value];

    public static T? ConfirmArray<T>(T[]? array, int index) => array is null ? default : GetAt(array, index);

    public static T? GetAt<T>(T[] array, int index) => Compare(index, 0, array.Length) ? array[index] : default;

    /// <summary>All members by rising value, negative ones first.</summary>
    public static T[] GetTypeArray<T>() where T : struct, Enum => [.. Enum.GetValues<T>().Order()];

    public static bool EnumParse<T>(string? text, out T value) where T : struct, Enum => Enum.TryParse(text, out value);

    public static IEnumerable<DictionaryEntry> CastDict(IDictionary dictionary)
    {
        foreach (DictionaryEntry entry in dictionary)
            yield return entry;
    }

    public static Dictionary<TKey, TValue> ConvertDic<TKey, TValue>(IDictionary dictionary) where TKey : notnull =>
        CastDict(dictionary).ToDictionary(entry => ConvertTo<TKey>(entry.Key), entry => ConvertTo<TValue>(entry.Value));

    /// <summary>An independent copy of the public state, made by way of JSON, which can name no type of its own choosing.</summary>
    public static T DeepClone<T>(T original) =>
        JsonSerializer.Deserialize<T>(JsonSerializer.SerializeToUtf8Bytes(original, _cloneFormat), _cloneFormat)!;

    static T ConvertTo<T>(object? value) => value is T same ? same : (T)Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture)!;
}
