/*
 * Describes a battlefield by its sprite collection, its sky and its kinds of weather. The two
 * strings are kept in secured form and unmasked on each read.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>A battlefield.</summary>
internal sealed class BgInfo
{
    readonly string _SCName = "";
    readonly string? _Sky;

    public eBgType BgType { get; init; }

    /// <summary>The sprite collection that holds its pieces.</summary>
    public string SCName { get => Unmask(_SCName); init => _SCName = Secure(value); }

    public string? Sky { get => Unmask(_Sky); init => _Sky = Secure(value); }
    /// <summary>
    /// Stays an empty array, not null, when the row sets no weather.
    /// </summary>
    public eWeatherType[] Weather { get; init; } = [];
}

internal sealed class BgInfoTable() : DataParser<eBgType, BgInfo>("Data/BgInfo");
