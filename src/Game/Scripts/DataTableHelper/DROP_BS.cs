namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers.ItemSkills;
using CinderMarch.Scripts.User.Facade;

/// <summary>The Brightsilver that enemies drop.</summary>
internal abstract class DROP_BS : TableAccess<DropBSInfoTable, eGroupType, DropBSInfo>
{
    public static DropBSInfo? Get(eGroupType groupType) => Row(groupType);

    /// <summary>One enemy's drop. The advertisement bonus and the item skill each double it, but do not stack.</summary>
    public static int GetRand(eGroupType groupType)
    {
        if (Get(groupType) is not { } row)
            return 1;

        int drop = Util.RandRange(row.Min, row.Max);
        return USER.IsBonus(eBonusAdsType.UpBS) || ItemSkillManager.Inst.HasValue(eItemSkillType.UpBS) ? drop * 2 : drop;
    }
}
