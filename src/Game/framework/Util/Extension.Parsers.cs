/*
 * Turns table cells into numbers, colours, types, enum members, tuples and lists, and writes
 * vectors, rectangles and string lists back as text. Tuples go through Components, which decides
 * between a zero value and an exception. Lists take one of two routes: StrictList for numbers and
 * booleans, which can return null, and FilledParts for vectors and enums, which drops empty parts
 * and returns an array even for an empty cell. Numbers are read and written in the invariant
 * culture, so the player's locale can't change what a cell means.
 */
namespace CinderMarch.framework.Util;

using System.Globalization;
using CinderMarch.Engine.Maths;
using static System.Globalization.CultureInfo;

// How the text of a table cell becomes a value. Scalars fall back to zero; vectors and lists throw on a bad part.
internal static partial class Extension
{
    public const char DataSeparator = '&';

    /// <summary>
    /// Null, a fraction such as "1.5" and a number beyond the range of int all give 0, so a caller
    /// can't tell a bad cell from a real zero.
    /// </summary>
    public static int ToInt32(this string? value) =>
        int.TryParse(value, NumberStyles.Integer, InvariantCulture, out int number) ? number : 0;

    public static long ToInt64(this string? value) =>
        long.TryParse(value, NumberStyles.Integer, InvariantCulture, out long number) ? number : 0;

    public static float ToFloat(this string? value) =>
        float.TryParse(value, NumberStyles.Float, InvariantCulture, out float number) ? number : 0;

    /// <summary>Also reads percentages: "50%" is 0.5.</summary>
    public static double ToDouble(this string? value)
    {
        // NumberStyles.Any also admits thousands separators, so "1,250%" parses as 1250 and comes
        // out as 12.5.
        if (value is null || !double.TryParse(value.Replace("%", ""), NumberStyles.Any, InvariantCulture, out double number))
            return 0;
        return value.Contains('%') ? number * 0.01 : number;
    }

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; anything else is transparent black.</summary>
    public static Color ToColor(this string? value)
    {
        if (value is not { Length: 7 or 9 } || value[0] != '#'
            || !uint.TryParse(value.AsSpan(1), NumberStyles.AllowHexSpecifier, InvariantCulture, out uint rgba))
            return default;

        // Six digits carry no alpha, so they move up a byte and get full opacity: "#FF8000"
        // becomes 0xFF8000FF, which gives red 1, green 128/255, blue 0, alpha 1.
        if (value.Length == 7)
            rgba = rgba << 8 | 0xFF;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (rgba >> shift & 0xFF) / 255f;
    }

    /// <summary>The game's class of that plain name, or null.</summary>
    public static Type? ToType(this string? value) =>
        Array.Find(typeof(Extension).Assembly.GetTypes(), type => !type.IsNested && type.Name == value);

    /// <summary>The member of exactly this name, or the zero value. Digits are not a name.</summary>
    public static T ToEnum<T>(this string? value) where T : struct, Enum =>
        value is not null && Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : default;

    /// <summary>
    /// IsDefined throws unless T has int as its underlying type. A combination of flags that has no
    /// member of its own gives the zero value.
    /// </summary>
    public static T ToEnum<T>(this int value) where T : struct, Enum =>
        Enum.IsDefined(typeof(T), value) ? (T)Enum.ToObject(typeof(T), value) : default;

    public static Vector2 ToVector2(this string? value) => Components(value, 2) is { } c ? new Vector2(c) : default;

    public static Vector3 ToVector3(this string? value) => Components(value, 3) is { } c ? new Vector3(c) : default;

    public static Rect ToRect(this string? value) => Components(value, 4) is { } c ? new Rect(c[0], c[1], c[2], c[3]) : default;

    public static string[] ToStringArray(this string value, char separator) => value.Split(separator);

    public static int[]? ToInt32Array(this string value, char separator) => StrictList<int>(value, separator);

    public static long[]? ToInt64Array(this string value, char separator) => StrictList<long>(value, separator);

    public static float[]? ToFloatArray(this string value, char separator) => StrictList<float>(value, separator);

    public static bool[]? ToBoolArray(this string value, char separator) => StrictList<bool>(value, separator);

    /// <summary>
    /// The split comes before the brackets are read, so the separator can't be a comma: "(1,2)"
    /// would fall into "(1" and "2)", and each would become a zero vector.
    /// </summary>
    public static Vector2[] ToVector2Array(this string value, char separator) =>
        Array.ConvertAll(FilledParts(value, separator), ToVector2);

    public static Vector3[] ToVector3Array(this string value, char separator) =>
        Array.ConvertAll(FilledParts(value, separator), ToVector3);

    /// <summary>
    /// Unlike ToEnum, Enum.Parse throws on an unknown name and accepts digits.
    /// </summary>
    public static T[] ToEnumArray<T>(this string value, char separator) where T : struct, Enum =>
        Array.ConvertAll(FilledParts(value, separator), Enum.Parse<T>);

    public static string ToData(this Vector2 value, int digits) => FormatTuple(digits, value.X, value.Y);

    public static string ToData(this Vector3 value, int digits) => FormatTuple(digits, value.X, value.Y, value.Z);

    public static string ToData(this Rect value, int digits) => FormatTuple(digits, value.X, value.Y, value.Width, value.Height);

    /// <summary>
    /// Only leading empty entries are dropped; later ones keep their place, so "", "a", "", "b"
    /// with '&amp;' gives "a&amp;&amp;b".
    /// </summary>
    public static string ToData(this string[] value, char separator) =>
        string.Join(separator, value.SkipWhile(string.IsNullOrEmpty));

    static float[]? Components(string? value, int count)
    {
        // Text without both brackets counts as no value, and the callers turn that null into zero.
        // Bracketed text must parse, so "()" throws.
        if (value is not ['(', .. var inner, ')'])
            return null;

        string[] parts = inner.Split(',');
        if (parts.Length < count)
            throw new FormatException($"'{value}' holds fewer than {count} numbers.");
        // Surplus numbers are ignored: "(1, 2, 3)" read as a Vector2 is (1, 2).
        return Array.ConvertAll(parts[..count], part => float.Parse(part, NumberStyles.Float, InvariantCulture));
    }

    static T[]? StrictList<T>(string value, char separator) where T : IParsable<T>
    {
        string[] parts = value.Split(separator);
        // An empty first part makes the whole list null, even in "&5"; an empty number further on,
        // as in "5&&6", throws.
        return parts[0].Length == 0 ? null : Array.ConvertAll(parts, part => T.Parse(part, InvariantCulture));
    }

    static string[] FilledParts(string value, char separator) => value.Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// Halves round to the even digit, so 0.125 with two digits is written 0.12. Components accepts
    /// the space after each comma.
    /// </summary>
    static string FormatTuple(int digits, params float[] components) =>
        $"({string.Join(", ", components.Select(c => Math.Round((double)c, digits).ToString(InvariantCulture)))})";
}
