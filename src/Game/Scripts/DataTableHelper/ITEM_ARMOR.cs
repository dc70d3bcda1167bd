/*
 * Supplies the body, head and mouth that a piece of armour gives its wearer, with head and mouth
 * chosen by gender. An id without armour gives null throughout.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Armour.</summary>
internal abstract class ITEM_ARMOR : TableAccess<ItemArmorInfoTable, string, ItemArmorInfo>
{
    /// <summary>
    /// The id must also exist in ITEM; an armour row alone is not enough.
    /// </summary>
    public static ItemArmorInfo? Get(string? id) => ITEM.Valid(id) ? Row(id) : null;

    public static string? GetBody(string? id) => Get(id)?.Body;

    public static string? GetTexture(string? id) => GetBody(id);

    public static string? GetHead(string? id, eGenderType gender) =>
        Get(id) is { } row ? Util.GetGenderValue(gender, row.M_Head, row.F_Head) : null;

    public static string? GetMouthId(string? id, eGenderType gender) =>
        Get(id) is { } row ? Util.GetGenderValue(gender, row.M_MouthId, row.F_MouthId) : null;
}
