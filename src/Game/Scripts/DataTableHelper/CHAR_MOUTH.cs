/*
 * Looks up a mouth row by id and hands out its two sprites separately; CHAR_ITEM puts them in the
 * Mouth01 and Mouth02 slots. An unknown id gives null.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The mouth sprites.</summary>
internal abstract class CHAR_MOUTH : TableAccess<CharMouthInfoTable, string, CharMouthInfo>
{
    public static CharMouthInfo? Get(string? id) => Row(id);

    public static string? GetMouth01(string? id) => Get(id)?.Mouth01;

    public static string? GetMouth02(string? id) => Get(id)?.Mouth02;
}
