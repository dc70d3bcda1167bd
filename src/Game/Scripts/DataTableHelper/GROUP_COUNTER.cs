/*
 * Tells whether one army group has the advantage over another. The relation is one-way: only
 * myGroup's row is read, so swapping the arguments can change the answer.
 */
namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Which army group beats which.</summary>
internal abstract class GROUP_COUNTER : TableAccess<GroupCounterInfoTable, eGroupType, GroupCounterInfo>
{
    public static GroupCounterInfo? Get(eGroupType groupType) => Row(groupType);

    public static bool IsCounter(eGroupType myGroup, eGroupType targetGroup) =>
        Get(myGroup)?.Counters.Contains(targetGroup) ?? false;
}
