/*
 * Turns the text cells of the current row into typed values. The constructor asks ReaderFor for
 * one reader per property, and Parse runs them in property order. Each reader takes its cell
 * through CurData, which moves CurIndex on, so a reader must run once per cell and in column
 * order. A malformed scalar is logged and becomes its default, while a missing cell costs the
 * whole row.
 */
namespace CinderMarch.framework.DataTable;

using System.Globalization;
using System.Reflection;
using CinderMarch.Engine.Maths;
using CinderMarch.framework.Util;
using static CinderMarch.framework.Util.Extension;

// The typed cell readers. Each consumes the next cell of the row.
public abstract partial class DataParser<TKey, TData>
{
    /// <summary>
    /// Reading has a side effect: each access steps to the next cell. Past the end it throws the
    /// FormatException that ParseData catches; surplus cells are ignored.
    /// </summary>
    string CurData => CurIndex < CurDatas.Length ? CurDatas[CurIndex++] : throw new FormatException("A cell is missing.");

    /// <summary>
    /// An empty cell gives null, so Parse refuses a row whose string key is empty.
    /// </summary>
    protected string? ToStr() => CurData is { Length: > 0 } text ? text : null;
    protected string? ToStrLine() => ToStr()?.Replace("\\n", "\n");
    protected int ToInt() => ToScalar<int>();
    protected long ToLong() => ToScalar<long>();
    /// <summary>
    /// Accepts "true" and "false" in any case; "1" does not parse, is logged and reads as false.
    /// </summary>
    protected bool ToBool() => ToScalar<bool>();
    protected float ToFloat() => ToScalar<float>();
    protected double ToDouble() => ToScalar<double>();
    protected decimal ToDecimal() => ToScalar<decimal>();
    protected T ToEnum<T>() where T : struct, Enum => CurData.ToEnum<T>();
    protected T[] ToEnumArray<T>() where T : struct, Enum => CurData.ToEnumArray<T>(DataSeparator);
    protected string[] ToStringArray() => CurData.ToStringArray(DataSeparator);
    protected int[]? ToInt32Array() => CurData.ToInt32Array(DataSeparator);
    protected long[]? ToInt64Array() => CurData.ToInt64Array(DataSeparator);
    protected bool[]? ToBoolArray() => CurData.ToBoolArray(DataSeparator);
    protected float[]? ToFloatArray() => CurData.ToFloatArray(DataSeparator);
    protected Vector2 ToVector2() => CurData.ToVector2();
    protected Vector3 ToVector3() => CurData.ToVector3();
    protected Rect ToRect() => CurData.ToRect();
    protected Vector2[] ToVector2Array() => CurData.ToVector2Array(DataSeparator);
    protected Vector3[] ToVector3Array() => CurData.ToVector3Array(DataSeparator);
    protected Color ToColor() => CurData.ToColor();
    protected Type? ToType() => CurData.ToType();

    /// <summary>
    /// An empty cell gives the default silently. For an int, "abc" or the too large 3000000000 is
    /// logged and gives 0, and the row is kept. The invariant culture makes "1.5" the same number
    /// under every device locale.
    /// </summary>
    T ToScalar<T>() where T : struct, IParsable<T>
    {
        string text = CurData;
        try
        {
            return text.Length == 0 ? default : T.Parse(text, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            LogConvertError(text, typeof(T), error);
            return default;
        }
    }

    /// <summary>
    /// The lambdas box value types, because a method returning int does not convert to a Func of
    /// object. A property type without an arm throws while the table is constructed, before its
    /// file is read.
    /// </summary>
    Func<object?> ReaderFor(PropertyInfo cell) => cell.PropertyType switch
    {
        var type when type == typeof(string) => cell.IsDefined(typeof(MultilineAttribute)) ? ToStrLine : ToStr,
        var type when type == typeof(int) => () => ToInt(),
        var type when type == typeof(long) => () => ToLong(),
        var type when type == typeof(bool) => () => ToBool(),
        var type when type == typeof(float) => () => ToFloat(),
        var type when type == typeof(double) => () => ToDouble(),
        var type when type == typeof(decimal) => () => ToDecimal(),
        var type when type == typeof(Vector2) => () => ToVector2(),
        var type when type == typeof(Vector3) => () => ToVector3(),
        var type when type == typeof(Rect) => () => ToRect(),
        var type when type == typeof(Color) => () => ToColor(),
        var type when type == typeof(Type) => ToType,
        var type when type == typeof(string[]) => ToStringArray,
        var type when type == typeof(int[]) => ToInt32Array,
        var type when type == typeof(long[]) => ToInt64Array,
        var type when type == typeof(bool[]) => ToBoolArray,
        var type when type == typeof(float[]) => ToFloatArray,
        var type when type == typeof(Vector2[]) => ToVector2Array,
        var type when type == typeof(Vector3[]) => ToVector3Array,
        { IsEnum: true } type => EnumReader(nameof(ToEnum), type),
        var type when type.GetElementType() is { IsEnum: true } item => EnumReader(nameof(ToEnumArray), item),
        _ => throw new NotSupportedException($"{typeof(TData).Name}.{cell.Name} has a type that no cell reader gives."),
    };

    Func<object?> EnumReader(string name, Type enumeration)
    {
        // GetMethod finds the reader by name alone, so an overload of ToEnum or ToEnumArray would
        // make the lookup ambiguous.
        var reader = typeof(DataParser<TKey, TData>).GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic)!
            .MakeGenericMethod(enumeration);
        // Without DoNotWrapExceptions a missing cell would surface as a TargetInvocationException,
        // which ParseData does not catch, and one bad row would abort the table.
        return () => reader.Invoke(this, BindingFlags.DoNotWrapExceptions, binder: null, parameters: null, culture: null);
    }
}
