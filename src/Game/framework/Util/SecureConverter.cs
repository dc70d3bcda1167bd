namespace CinderMarch.framework.Util;

using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

/// <summary>Hides values from memory scanners with an exclusive-or. Masking and unmasking are the same call.</summary>
internal static class SecureConverter
{
    const int CodeTermLimit = 10000;

    // Not drawn from the game's generator: a seeded run must not depend on when this class is first touched.
    static readonly int _xorCode = DrawCode(Random.Shared.Next);

    static readonly ConditionalWeakTable<string, WeakReference<string?>> _unmasked = [];

    /// <summary>Makes a masking code from a source of uniform integers below a given limit.</summary>
    public static int DrawCode(Func<int, int> drawBelow) =>
        drawBelow(CodeTermLimit) + drawBelow(CodeTermLimit) + drawBelow(CodeTermLimit);

    public static int Secure(int value) => SecureInt(value);

    public static long Secure(long value) => SecureLong(value);

    [return: NotNullIfNotNull(nameof(value))]
    public static string? Secure(string? value) => SecureString(value);

    /// <summary>
    /// <see cref="Secure(string)"/> for a text that is read again and again. The plain copy is held weakly: it is built once
    /// between two garbage collections, and does not outlive its readers.
    /// </summary>
    [return: NotNullIfNotNull(nameof(masked))]
    public static string? Unmask(string? masked)
    {
        if (string.IsNullOrEmpty(masked))
            return masked;

        var copy = _unmasked.GetValue(masked, static _ => new WeakReference<string?>(null));
        if (!copy.TryGetTarget(out string? plain))
            copy.SetTarget(plain = Secure(masked));
        return plain;
    }

    public static double Secure(double value) => SecureDouble(value);

    public static int SecureInt(int data) => data ^ _xorCode;

    public static int SecureInt(int data, int xorCode) => data ^ xorCode;

    public static long SecureLong(long data) => data ^ _xorCode;

    public static long SecureLong(long data, long xorCode) => data ^ xorCode;

    public static double SecureDouble(double data) => SecureDouble(data, _xorCode);

    /// <summary>Masks the bits of the number, so that every double, NaN included, unmasks to itself.</summary>
    public static double SecureDouble(double data, int xorCode) =>
        BitConverter.Int64BitsToDouble(BitConverter.DoubleToInt64Bits(data) ^ xorCode);

    [return: NotNullIfNotNull(nameof(data))]
    public static string? SecureString(string? data) => SecureString(data, _xorCode);

    /// <summary>Masks every code unit that is not a surrogate and would not become one.</summary>
    [return: NotNullIfNotNull(nameof(data))]
    public static string? SecureString(string? data, int xorCode)
    {
        if (string.IsNullOrEmpty(data))
            return data;

        // A code beyond 16 bits can turn one code unit into two.
        Span<char> masked = data.Length <= 256 ? stackalloc char[data.Length * 2] : new char[data.Length * 2];
        int length = 0;
        foreach (char unit in data)
        {
            if (!char.IsSurrogate(unit) && Rune.TryCreate(unit ^ xorCode, out var rune))
                length += rune.EncodeToUtf16(masked[length..]);
            else
                masked[length++] = unit;
        }
        return new string(masked[..length]);
    }
}
