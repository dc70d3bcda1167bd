namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>
/// A band of proficiency values, with the chance in percent to gain a point with a weapon (WP) or a shield (SH).
/// </summary>
internal sealed class DexLevelInfo
{
    readonly int _Value;

    public int Index { get; init; }

    /// <summary>The upper end of the band, not included.</summary>
    public int Value { get => Secure(_Value); init => _Value = Secure(value); }

    public float RateWP { get; init; }
    public float RateSH { get; init; }
}

internal sealed class DexLevelInfoTable() : DataParser<int, DexLevelInfo>("Data/DexLevelInfo");
