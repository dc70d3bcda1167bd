/*
 * Describes each equipment set and its damage and HP bonuses, keyed by the eItemSetType that
 * ItemSkillInfo rows also carry.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>An equipment set.</summary>
internal sealed class ItemSetInfo
{
    readonly string? _Desc;

    public eItemSetType ItemSetType { get; init; }
    [TextKey] public string? Desc { get => Unmask(_Desc); init => _Desc = Secure(value); }
    /// <summary>
    /// Both bonuses are stored as given, without the masking that Desc gets.
    /// </summary>
    public float UpDamage { get; init; }
    public float UpHP { get; init; }
}

internal sealed class ItemSetInfoTable() : DataParser<eItemSetType, ItemSetInfo>("Data/ItemSetInfo");
