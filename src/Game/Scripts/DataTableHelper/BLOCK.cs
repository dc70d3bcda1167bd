namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The chance and the size of a shield block.</summary>
internal abstract class BLOCK : TableAccess<BlockInfoTable, eItemStyle, BlockInfo>
{
    public static BlockInfo? Get(eItemStyle itemStyle) => Row(itemStyle);

    public static int GetMax(eItemStyle itemStyle, int level) => level * (Get(itemStyle)?.Max ?? 0);

    public static int CalReduce(eItemStyle itemStyle, int level, bool isDex) =>
        Get(itemStyle) is { } row ? CalReduce(row, level, isDex) : 0;

    /// <summary>The damage that one block stops; 0 when the block fails.</summary>
    public static int CalReduce(BlockInfo data, int level, bool isDex) =>
        Util.Rand(data.Rate, 100) ? DAMAGE.Roll(data.Min, data.Max, level, isDex) : 0;
}
