/*
 * Selects scenery rows by battlefield and piece type, and draws random sets from them. End pieces
 * are kept apart: Rand filters them out, and GetEnd returns the first one or null.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The scenery pieces of each battlefield.</summary>
internal abstract class BG_PRESET : TableAccess<BgPresetInfoTable, int, BgPresetInfo>
{
    public static List<BgPresetInfo> Get(eBgType bgType) => Rows.FindAll(row => row.BgType == bgType);

    public static List<BgPresetInfo> Get(eBgType bgType, eBgPresetType bgPresetType) =>
        Rows.FindAll(row => row.BgType == bgType && row.BgPresetType == bgPresetType);

    /// <summary>Draws pieces independently, so they may repeat. End pieces are never drawn.</summary>
    public static List<BgPresetInfo> Rand(eBgType bgType, eBgPresetType bgPresetType, int count)
    {
        var pieces = Get(bgType, bgPresetType).FindAll(row => !row.IsEnd);
        var drawn = new List<BgPresetInfo>();
        // A null draw ends the loop, so the result can be shorter than count; without that test, a
        // selection with no pieces would never fill the list. A count of 0 gives an empty list.
        while (drawn.Count < count && Util.Rand(pieces) is { } piece)
            drawn.Add(piece);
        return drawn;
    }

    public static BgPresetInfo? GetEnd(eBgType bgType, eBgPresetType bgPresetType) =>
        Get(bgType, bgPresetType).Find(row => row.IsEnd);
}
