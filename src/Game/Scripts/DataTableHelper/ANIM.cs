namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>The animation clips of each character.</summary>
internal abstract class ANIM : TableAccess<AnimInfoTable, string, AnimInfo>
{
    public static AnimInfo? Get(string? charId) => Row(charId);
}
