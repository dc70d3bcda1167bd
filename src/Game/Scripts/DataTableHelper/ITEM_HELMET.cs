/*
 * Finds a helmet row by item id and picks the male or female variant of an asset from it. The
 * asset getters share one shape: Get first, then Util.GetGenderValue with the male column before
 * the female one, or null when Get finds nothing.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Helmets.</summary>
internal abstract class ITEM_HELMET : TableAccess<ItemHelmetInfoTable, string, ItemHelmetInfo>
{
    /// <summary>
    /// An id that ITEM.Valid rejects gives null without a table lookup.
    /// </summary>
    public static ItemHelmetInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static string? GetTexture(string? id, eGenderType genderType) =>
        Get(id) is { } row ? Util.GetGenderValue(genderType, row.M, row.F) : null;

    public static string? GetBust(string? id, eGenderType genderType) =>
        Get(id) is { } row ? Util.GetGenderValue(genderType, row.M_Bust, row.F_Bust) : null;

    public static string? GetMouthId(string? id, eGenderType genderType) =>
        Get(id) is { } row ? Util.GetGenderValue(genderType, row.M_MouthId, row.F_MouthId) : null;

    public static string? GetIllust(string? id, eGenderType genderType) =>
        Get(id) is { } row ? Util.GetGenderValue(genderType, row.M_Illust, row.F_Illust) : null;
}
